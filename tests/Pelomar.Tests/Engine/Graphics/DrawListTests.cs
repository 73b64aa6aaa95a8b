/*
 * Checks the quads and batches that a DrawList makes, with a fake atlas in place of real textures,
 * so no window is needed. The constructor begins a list with a view of 100 by 100; a test then
 * draws into it and reads back vertices, batches or the atlas's requests. Most shapes are judged
 * by their covered area, which AreaOf adds up over groups of four vertices.
 */
namespace Pelomar.Tests;

/// <summary>What the draw list makes of sprites, fills and clips.</summary>
public sealed class DrawListTests
{
    private static readonly Sprite Icon = Sprite.Named("app/icon");
    /// <summary>
    /// Its area is 100, so a fill's share reads as a percentage.
    /// </summary>
    private static readonly Rect Square = new(0, 0, 10, 10);

    private readonly FakeAtlas atlas = new();
    private readonly DrawList list;

    public DrawListTests()
    {
        list = new DrawList(atlas);
        list.Begin(new(100));
    }

    /// <summary>
    /// Amounts outside 0 to 1 are clamped, 7 to a full picture and -1 to nothing, and NaN draws
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.3f, 30)]
    [InlineData(FillMode.FromTop, 7, 100)]
    [InlineData(FillMode.FromRight, -1, 0)]
    [InlineData(FillMode.FromBottom, float.NaN, 0)]
    [InlineData(FillMode.Clockwise, 0.625f, 62.5f)]
    [InlineData(FillMode.Anticlockwise, float.NaN, 0)]
    public void AFillCoversItsShare(FillMode mode, float amount, float area)
    {
        list.Sprite(Icon, Square, Colour.White, new Fill(mode, amount));
        Assert.Equal(area, list.Vertices.Chunk(4).Sum(AreaOf), 0.01f);
    }

    [Theory]
    [InlineData(FillMode.None, 1, 12.5f)]
    [InlineData(FillMode.FromLeft, 0.3f, 1.25f)]
    [InlineData(FillMode.Clockwise, 0.25f, 25)] // a dial sweeps the whole picture
    public void ASpriteLeavesItsClearMarginsUndrawn(FillMode mode, float amount, float area)
    {
        // The content is 5 wide and 2.5 high on the square, which gives 12.5. A fill of 0.3 from
        // the left reaches x = 3 and the content starts at 2.5, so 0.5 times 2.5 leaves 1.25.
        atlas.SpriteContent = new(0.25f, 0.5f, 0.5f, 0.25f);
        list.Sprite(Icon, Square, Colour.White, new Fill(mode, amount));

        Assert.Equal(area, list.Vertices.Chunk(4).Sum(AreaOf), 0.01f);
        if (mode == FillMode.None)
        {
            var corner = list.Vertices[0];
            Assert.Equal((new Vector2(2.5f, 5), new Vector2(0.25f, 0.5f)), (corner.Position, corner.Uv));
        }
    }

    [Fact]
    public void ClipsNestAndOnlyTheyCostDrawCalls()
    {
        list.Sprite(Icon, Square, Colour.White);
        list.Additive = true;
        list.Text("12", Square, new(8) { OutlineWidth = 1 });
        list.PushClip(new(0, 0, 50, 50));
        // The inner clip is cut to the outer one: from 5 to 50 both ways, 45 by 45.
        list.PushClip(new(5, 5, 90, 90));
        list.Rectangle(Square, Colour.Red);
        list.PopClip();
        // This lies outside the clip that is still in force, so it adds no batch.
        list.Rectangle(new(60, 60, 10, 10), Colour.Red);

        var batches = list.Batches.ToArray();
        Assert.Equal([new(0, 0, 100, 100), new Rect(5, 5, 45, 45)], batches.Select(batch => batch.Clip));

        // One after another, they hold every quad.
        Assert.Equal(list.Vertices.Count / 4, batches.Sum(batch => batch.QuadCount));
        Assert.Equal(batches[0].QuadCount, batches[1].FirstQuad);
    }

    /// <summary>
    /// The opaque page is for a middle that fully hides what is behind it; any transparency or
    /// additive drawing rules that out.
    /// </summary>
    [Theory]
    [InlineData(1f, false, DrawBatch.Opaque)]
    [InlineData(0.9f, false, DrawBatch.Plain)]
    [InlineData(1f, true, DrawBatch.Plain)]
    public void ALargePanelsMiddleNeedsNoTextureAndHidesOnlyWhatItCovers(float alpha, bool additive, int page)
    {
        list.Additive = additive;
        list.RoundedRectangle(new(0, 0, 100, 100), 8, Colour.Red.WithAlpha(alpha));

        Assert.Equal(page, list.Batches[^1].Page);
        Assert.Equal(102 * 102, list.Vertices.Chunk(4).Sum(AreaOf), 0.1f);
    }

    /// <summary>
    /// With a radius of 4, a side of 8 is all corner, so the rounded ends meet and three quads do.
    /// </summary>
    [Theory]
    [InlineData(40, 8, 3)] // a pill lying down: two round ends and the stretch between them
    [InlineData(8, 40, 3)] // and standing up
    [InlineData(40, 20, 9)] // four corners, four edges and the middle
    public void ARoundedRectangleTakesFewQuadsAndCoversItsArea(float width, float height, int quads)
    {
        list.RoundedRectangle(new(0, 0, width, height), 4, Colour.Red);

        // A pixel of margin all round for the smooth edge.
        Assert.Equal(quads, list.Vertices.Count / 4);
        Assert.Equal((width + 2) * (height + 2), list.Vertices.Chunk(4).Sum(AreaOf), 0.01f);
    }

    [Fact]
    public void OfAHugeSpriteOnlyThePiecesInViewAreMade()
    {
        var widest = Sprite.All.MaxBy(sprite => sprite.Size.X)!;
        list.Sprite(widest, new(0, 0, 9000, 9000), Colour.White);

        // The view shows 100 of 9000 units, so a single piece from the picture's corner is
        // requested.
        var part = Assert.Single(atlas.SpriteRequests).Part;
        Assert.True(part is { X: 0, Y: 0, Width: < 1 });
    }

    [Fact]
    public void ASpriteIsMeasuredFromItsRoot()
    {
        // The width of 64 becomes one unit and y is turned upwards: the box ends at 32 below the
        // origin, which gives a bottom of -0.5 and a height of 128 / 64 = 2. The inner svg's
        // viewBox must not be taken instead.
        var measured = Sprite.Measure(
            """<svg data-slice="1 2 3 4" viewBox="-32 -96 64,128"><svg viewBox="0 0 1 1"/>""", "");
        Assert.Equal((new Rect(-0.5f, -0.5f, 1, 2), new Edges(1, 2, 3, 4)), (measured.Bounds, measured.Slice));
        Assert.Throws<InvalidDataException>(() => Sprite.Measure("<svg/>", ""));
        Assert.Null(Sprite.Find("../art/app/icon"));
    }

    /// <summary>
    /// Half the cross product of the diagonals, with the corners in order round the quad: for the
    /// 10 by 10 square, 200 / 2 = 100. It also holds when two corners coincide, as in a triangle.
    /// </summary>
    private static float AreaOf(DrawVertex[] quad)
    {
        var (a, b) = (quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position);
        return MathF.Abs(a.X * b.Y - a.Y * b.X) / 2;
    }
}
