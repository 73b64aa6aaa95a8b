namespace Pelomar.Content;

/// <summary>Where things stand in a level, drawn as a plan of 18 by 11 cells.</summary>
/// <remarks>
/// <c>B</c> base car, <c>G</c> gate, <c>K</c> gate that the boss uses too, <c>M</c> mine, <c>x</c> crate,
/// <c>O</c> large obstacle, <c>T</c> tall one, <c>o</c> small one, <c>P</c> the middle of a pool,
/// <c>&lt; &gt; ^ v</c> conveyors. <c>1 2 3</c> are the <see cref="SecretPlaces"/>.
/// Cells are spaced out, so that the plan has the shape of the field.
/// </remarks>
public sealed class Battlefield
{
    public const float Cell = 2f;

    private const int Columns = 18;
    private const int Rows = 11;
    private const string Legend = ".BGKMxOToP<>^v123";

    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, new Vector2(Columns, Rows) * Cell);

    private readonly string[] rows;

    public Battlefield(Area area, string plan)
    {
        Area = area;
        rows = plan.Replace(" ", "").ReplaceLineEndings("\n").Split('\n');
        if (rows.Length != Rows || rows.Any(row => row.Length != Columns || !row.All(Legend.Contains)))
        {
            throw new ArgumentException($"A plan is {Columns} by {Rows} cells of \"{Legend}\":\n{plan}");
        }

        Seed = string.Concat(rows).Aggregate(0, (hash, cell) => unchecked((hash * 31) + cell));
    }

    public Area Area { get; }

    /// <summary>Places the scatter, which is the same at every visit and for both players.</summary>
    public int Seed { get; }

    public Vector2 BaseCar => Find("B").Single();

    /// <summary>The middles of the cells that hold any of these letters, in reading order.</summary>
    public IEnumerable<Vector2> Find(string letters) =>
        from y in Enumerable.Range(0, Rows)
        from x in Enumerable.Range(0, Columns)
        where letters.Contains(rows[y][x])
        select new Vector2(Bounds.Left + ((x + 0.5f) * Cell), Bounds.Top - ((y + 0.5f) * Cell));
}
