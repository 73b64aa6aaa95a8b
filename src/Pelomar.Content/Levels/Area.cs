namespace Pelomar.Content;

/// <summary>A region of the map: its pages, its bosses and the look of its ground.</summary>
/// <param name="Folder">Its drawings are in areas/<paramref name="Folder"/>.</param>
/// <param name="Pages">The pages of the map that it can take up.</param>
/// <param name="Bosses">They take turns on its pages, the first on the first page.</param>
public sealed record Area(string Name, string Folder, IReadOnlyList<int> Pages, IReadOnlyList<Template> Bosses)
{
    /// <summary>
    /// The boss that ends a battle on a page. A run fights one battle on each page of its area, so that it meets each
    /// boss of the area before it meets one twice.
    /// </summary>
    public Template BossOn(int page) => Bosses[Math.Max(0, page - Pages[0]) % Bosses.Count];

    public required Colour Ground { get; init; }

    public required Colour Road { get; init; }

    /// <summary>What lies outside the field; the drawings "wall" and "rim" end in this colour.</summary>
    public required Colour Beyond { get; init; }

    /// <summary>The colour of the joints in a paved floor.</summary>
    public Colour? Joints { get; init; }

    /// <summary>What its pools do to a hero who wades in. Without it they bar the way.</summary>
    public 状态数据模版? Hazard { get; init; }

    /// <summary>The colour of the specks that drift through its air, if any do.</summary>
    public Colour? Motes { get; init; }

    /// <summary>World units a second that the specks rise; negative ones fall.</summary>
    public float MoteRise { get; init; } = 0.3f;

    public Sprite Art(string name) => Sprite.Named($"areas/{Folder}/{name}");
}
