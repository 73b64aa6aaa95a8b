/*
 * Checks that searching a circle for tagged objects gives the same objects in the same order as
 * walking all objects with the tag. Walked is the yardstick and Searched the search under test;
 * Bystanders adds enough distant objects for the search to use its cells. The tests move, retag,
 * switch off and destroy objects, mostly without a frame in between, since the answer must be
 * right at once.
 */
namespace Pelomar.Tests;

public sealed class SpatialIndexTests : WorldTest
{
    private static readonly string[] Tags = ["a", "b", "c"];

    /// <summary>What a search of a circle must answer: every active object with the tag, walked in order.</summary>
    private static List<SceneObject> Walked(string tag, Vector2 centre, float radius) =>
        SceneObject.FindAllTagged(tag).FindAll(found => Vector2.Distance(found.Position, centre) <= radius);

    /// <summary>Far-off objects enough for a search to look up cells instead of walking the tag.</summary>
    private static void Bystanders(params string[] tags)
    {
        foreach (var tag in tags)
        {
            for (var i = 0; i < 1000; i++)
            {
                // They stand at x from 500 to 1499 and y 500, beyond the reach of the circles
                // searched in the tests that use them.
                SceneObject.Create("bystander", o => o.Tagged(tag).At(500f + i, 500f));
            }
        }
    }

    private static List<SceneObject> Searched(string tag, Vector2 centre, float radius)
    {
        List<SceneObject> found = [];
        SceneObject.FindAllTagged(tag, centre, radius, found);
        return found;
    }

    [Fact]
    public void AnObjectIsFoundWhereItIsNowWhoeverMovedIt()
    {
        Bystanders("a");
        var carrier = SceneObject.Create("carrier");
        var rider = SceneObject.Create("rider", rider => rider.Tagged("a"), carrier);
        var walker = SceneObject.Create("walker", walker => walker.Tagged("a").At(1f, 0f));
        Assert.Equal([rider, walker], Searched("a", Vector2.Zero, 2f));

        // Across many cells, by itself and with its parent, without a frame in between.
        walker.Position = new Vector2(30f, -20f);
        carrier.Position = new Vector2(-41f, 7f);
        Assert.Empty(Searched("a", Vector2.Zero, 2f));
        Assert.Equal([walker], Searched("a", new Vector2(30f, -21f), 1f));
        // With radius 0 only an object exactly at the centre counts. The rider was moved by its
        // carrier alone, so its own position was never set.
        Assert.Equal([rider], Searched("a", new Vector2(-41f, 7f), 0f));

        // Set free, the rider keeps its place, and the carrier's return to the origin must no
        // longer move it.
        rider.SetParent(null);
        carrier.Position = Vector2.Zero;
        Assert.Equal([rider], Searched("a", new Vector2(-41f, 7f), 0f));
    }

    [Fact]
    public void ADestroyedInactiveOrRetaggedObjectLeavesItsTagAtOnce()
    {
        Bystanders("a", "b");
        SceneObject[] made = [.. Enumerable.Range(0, 4).Select(i => SceneObject.Create($"o{i}", o => o.Tagged("a").At(i, 0f)))];
        made[0].Destroy();
        made[1].SetActive(false);
        made[2].Tag = "b";
        Assert.Equal([made[3]], Searched("a", Vector2.Zero, 10f));
        Assert.Equal([made[2]], Searched("b", Vector2.Zero, 10f));

        // Back in, it comes last, as in the plain list.
        made[1].SetActive(true);
        // Order follows when an object came back under the tag: made[1] before made[2], both
        // behind made[3], which never left. The frame below must not change that.
        made[2].Tag = "a";
        Assert.Equal([made[3], made[1], made[2]], Searched("a", Vector2.Zero, 10f));
        Frames();
        Assert.Equal([made[3], made[1], made[2]], Searched("a", Vector2.Zero, 10f));
    }

    [Fact]
    public void ASearchAfterMovesAllocatesNothingOnceWarm()
    {
        Bystanders("a");
        // A grid eight wide with gaps of 3: the last object, 59, stands at (9, 21).
        SceneObject[] crowd = [.. Enumerable.Range(0, 60).Select(i => SceneObject.Create("o", o => o.Tagged("a").At(i % 8 * 3f, i / 8 * 3f)))];
        List<SceneObject> found = new(crowd.Length);
        var shift = 5f;

        // To and fro across cells.
        Assert.Equal(0, Allocated(() =>
        {
            // The sign flips on each run, so the crowd swings between two placings and does not
            // drift out of the circle.
            shift = -shift;
            foreach (var one in crowd)
            {
                one.Position += new Vector2(shift, 0f);
            }

            // Clear keeps the capacity, which already fits the whole crowd, so the list never has
            // to grow while it is measured.
            found.Clear();
            SceneObject.FindAllTagged("a", new Vector2(10f, 10f), 8f, found);
        }));
        Assert.NotEmpty(found);
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(1e7f)]
    public void AnyRadiusAnswersAsTheWalkDoes(float radius)
    {
        for (var i = 0; i < 20; i++)
        {
            SceneObject.Create("o", o => o.Tagged("a").At(i * 3f, -i));
        }

        // At an infinite distance, this object belongs in the answer only when the radius is
        // infinite too.
        SceneObject.Create("far", o => o.Tagged("a").At(float.PositiveInfinity, 0f));
        Assert.Equal(Walked("a", new Vector2(3f, -1f), radius), Searched("a", new Vector2(3f, -1f), radius));
    }

    [Fact]
    public void ACrowdThatMovesRetagsDiesAndComesAgainIsAlwaysFoundAsTheWalkFindsIt()
    {
        // The fixed seed repeats the same steps on each run, so a failure can be reproduced.
        var chance = new RandomSource(7);
        Bystanders(Tags);
        List<SceneObject> crowd = [];
        for (var step = 0; step < 400; step++)
        {
            var pick = crowd.Count > 0 ? chance.Pick(crowd) : null;
            switch (chance.Range(0, 8))
            {
                case 0 or 1:
                    var parent = pick is { IsActive: true } && chance.Range(0, 3) == 0 ? pick : null;
                    crowd.Add(SceneObject.Create("o", o => o.Tagged(chance.Pick(Tags)).At(Somewhere()), parent));
                    break;
                case 2 when pick is not null:
                    pick.Tag = chance.Pick(Tags);
                    break;
                case 3 when pick is not null:
                    pick.SetActive(!pick.IsActiveSelf);
                    break;
                case 4 when pick is not null:
                    pick.Destroy();
                    // Only the picked object leaves the crowd. Children that died with it stay, so
                    // later steps also act on destroyed objects.
                    crowd.Remove(pick);
                    break;
                case 5:
                    Frames();
                    break;
                // Also reached by 2 to 4 while the crowd is empty; pick is then null and nothing
                // moves. Otherwise the object shifts by up to about 6 along each axis.
                default:
                    pick?.LocalPosition += Somewhere() * 0.2f;
                    break;
            }

            var (centre, radius) = (Somewhere(), chance.Range(0f, 12f));
            foreach (var tag in Tags)
            {
                // Compares order as well as content, for each tag after every step, so a stale
                // entry shows up at the step that caused it.
                Assert.Equal(Walked(tag, centre, radius), Searched(tag, centre, radius));
            }
        }

        Vector2 Somewhere() => new(chance.Range(-30f, 30f), chance.Range(-30f, 30f));
    }
}
