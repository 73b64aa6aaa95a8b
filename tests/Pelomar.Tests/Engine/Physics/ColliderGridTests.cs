/*
 * Checks the collider grid against a plain search through all of its colliders. The test scatters
 * 120 circles, asks the grid for an area, and compares the answer with what Touches, the layer
 * mask and the kinds select from the full list. It then checks the order in which solids and
 * triggers come.
 */
namespace Pelomar.Tests;

public sealed class ColliderGridTests : WorldTest
{
    public ColliderGridTests() => Physics.Matrix = new LayerMatrix();

    // Solids and triggers apart, large and small, some of them spanning many cells, on three layers.
    [Theory]
    [InlineData(0f, 0f, 0.4f, 0b111, "Any")]
    [InlineData(0f, 0f, 0.4f, 0b111, "Solid")]
    [InlineData(0f, 0f, 0.4f, 0b111, "Trigger")]
    [InlineData(3.1f, -2.2f, 2.5f, 0b101, "Any")]
    [InlineData(-4f, 5f, 6f, 0b010, "Any")]
    [InlineData(-4f, 5f, 6f, 0b011, "Trigger")]
    [InlineData(7.5f, 7.5f, 0.1f, 0b111, "Solid")]
    [InlineData(40f, 0f, 1f, 0b111, "Any")]
    public void TheGridFindsEachColliderOfTheAskedKindsAndLayersOnceInOneOrderForBoth(
        float x, float y, float reach, int layers, string asked)
    {
        var kinds = Enum.Parse<ColliderKinds>(asked);
        for (int i = 0; i < 120; i++)
        {
            // Kinds 0 and 1 are solid, 2 and 3 triggers, and kind 3 is large. As 4 and 3 share no
            // factor, each kind occurs on each layer, ten times.
            int kind = i % 4;
            SceneObject.Create("scattered", made => made
                .At(Maths.Direction(i * 137.5f) * MathF.Sqrt(i) * 1.1f).OnLayer(i % 3)
                .With<CircleCollider>(circle => (circle.IsTrigger, circle.Radius) = (kind > 1, kind == 3 ? 4f : 0.3f)));
        }

        // Lets physics steps run, so that the colliders are filed before the grid is asked.
        Seconds(0.05f);
        var grid = PhysicsWorld.Current.Grid;
        var area = Extent.Around(new Vector2(x, y), new Vector2(reach));

        var found = Answer(grid, area, layers, kinds);
        var expected = grid.All.ToArray().Where(collider => Touches(collider, area)
            && (layers & (1 << collider.Owner.Layer)) != 0
            && (collider.IsTrigger ? kinds.HasFlag(ColliderKinds.Trigger) : kinds.HasFlag(ColliderKinds.Solid)));
        // Sorted by filing order, an item found twice would still stand twice and fail the
        // comparison.
        Assert.Equal([.. expected], [.. found.Order(ByFiling(grid))]);

        // Either kind alone comes in the order in which it lies among both.
        var both = Answer(grid, area, layers, ColliderKinds.Any);
        // Compared unsorted, as here the order itself is tested.
        Assert.Equal(Answer(grid, area, layers, ColliderKinds.Solid), both.Where(collider => !collider.IsTrigger));
        Assert.Equal(Answer(grid, area, layers, ColliderKinds.Trigger), both.Where(collider => collider.IsTrigger));
    }

    private static List<Collider> Answer(ColliderGrid grid, Extent area, int layers, ColliderKinds kinds)
    {
        var answer = new List<Collider>();
        foreach (var collider in grid.Near(area, layers, kinds))
        {
            answer.Add(collider);
        }

        return answer;
    }

    private static Comparer<Collider> ByFiling(ColliderGrid grid)
    {
        var all = grid.All.ToArray();
        return Comparer<Collider>.Create((a, b) => Array.IndexOf(all, a).CompareTo(Array.IndexOf(all, b)));
    }

    /// <summary>
    /// Compares bounding extents, not the circles, since that is the precision expected of the
    /// grid.
    /// </summary>
    private static bool Touches(Collider collider, in Extent area) =>
        Extent.Around(collider.StepShape.Centre, collider.StepShape.Reach).Touches(area);
}
