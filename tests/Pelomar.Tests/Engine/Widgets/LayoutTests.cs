/*
 * Checks where widgets end up on screen: anchors on several screen shapes, rows, columns and
 * grids, text that wraps, and scroll views that fit their content. Most tests build a small tree
 * under Root, change one thing, and compare areas or heights with numbers worked out from the
 * sizes, gaps and padding given. Areas are measured from the bottom left corner of the screen.
 * Other tests watch the cost, by counting layouts with MeasureCount or measuring what still frames
 * allocate, and one reads the problems that WidgetAudit reports.
 */
namespace Pelomar.Tests;

public sealed class LayoutTests : WidgetTest
{
    public static TheoryData<string, Action<Label>, bool> ReadoutChanges => new()
    {
        { "same digits", label => label.Text = "345", false },
        { "colour", label => label.Colour = Colour.Ink, false },
        { "one more digit", label => label.Text = "1200", true },
        { "font size", label => label.FontSize = 40, true },
    };

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. At 1024 by 768 those are 0.533
    /// and 0.711, so the width decides; at 2560 by 1080 the height does, giving 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(1024, 768, 1024 / 1920f)]
    [InlineData(2560, 1080, 1f)]
    public void AnchorsHoldOnEveryShapeOfScreen(int width, int height, float scale)
    {
        var corner = Root.AddChild("corner", made => made.Sized(300, 150).Anchored(Anchor.TopRight, -30, -30));
        var sheet = Root.AddChild("sheet", made => made.Stretched(new Edges(30, 60, 90, 120)));

        Display.Size = new(width, height);
        Frames();

        AssertArea(new(width - (330 * scale), height - (180 * scale), 300 * scale, 150 * scale), corner);
        // The edges are left, top, right and bottom: x is 30, y is 120, and the sheet loses 30 +
        // 90 in width and 60 + 120 in height, all scaled.
        AssertArea(new(30 * scale, 120 * scale, width - (120 * scale), height - (180 * scale)), sheet);
    }

    [Fact]
    public void APositionSetByCodeSurvivesTheFirstLayoutAndANewParent()
    {
        var template = new Template("card", card => card.Sized(100).Anchored(Anchor.BottomLeft));
        var (child, stray) = (template.Create(Root), template.Create());

        // Set before any layout has run, and for stray before it has a parent. Neither the first
        // layout nor the move under Root may put the anchor's own place back.
        child.Position = stray.Position = new(500, 400);
        stray.SetParent(Root);
        Frames();

        AssertArea(new(500, 400, 100, 100), child);
        AssertArea(new(500, 400, 100, 100), stray);
    }

    [Fact]
    public void ARowSharesSpareRoomAndClosesUpOverHiddenMembers()
    {
        var row = Root.AddChild("row").Sized(1000, 100).Anchored(Anchor.BottomLeft).AsRow(10, padding: 20);
        var first = row.AddChild("fixed", made => made.Sized(40));
        var (one, two) = (row.AddChild("one", made => made.Grow()), row.AddChild("two", made => made.Grow(2)));
        AssertArea(new(20, 30, 40, 40), first);
        AssertArea(new(70, 20, 300, 60), one);
        // Padding leaves 960 by 60 inside. The fixed 40 and two gaps of 10 leave 900 to share 1 to
        // 2, which gives 300 and 600. The fixed member keeps its height and is centred, hence y =
        // 30.
        AssertArea(new(380, 20, 600, 60), two);

        one.SetActive(false);
        // The hidden member's gap goes with it: 960 - 40 - 10 = 910.
        AssertArea(new(70, 20, 910, 60), two);

        // Anchoring a member by hand takes it out of the row, so the other one gets the full 960.
        first.Anchored(Anchor.Centre);
        AssertArea(new(20, 20, 960, 60), two);
    }

    [Fact]
    public void AColumnGrowsWithTheTextThatWrapsInIt()
    {
        var column = Root.AddChild("column", made => made.Wide(300).AsColumn(padding: 10));
        var label = column.AddChild("text").Add<Label>(text => text.Text = "短");
        // Takes off the padding of 10 above and below, which leaves the height of one line. No
        // frame is run before this or the later reading, so asking for the height brings the
        // layout up to date.
        var oneLine = column.Box.Height - 20;

        label.Text = new string('字', 25);

        Assert.Equal((3 * oneLine) + 20, column.Box.Height, 0.01f);
        Assert.Empty(WidgetAudit.Problems());
    }

    [Theory]
    [MemberData(nameof(ReadoutChanges))]
    public void AReadoutInARowLaysTheScreenOutAgainOnlyWhenItTakesOtherRoom(string change, Action<Label> apply, bool laysOut)
    {
        var row = Root.AddChild("row").Anchored(Anchor.BottomLeft).AsRow(10);
        var label = row.AddChild("value").Add<Label>(made => made.Text = "120");
        var after = row.AddChild("after", made => made.Sized(40));
        var measured = Root.AddChild("measured").Add<MeasureCount>();
        // Lets the first layout settle, so that the count taken next grows only through the change
        // under test.
        Frames();
        var before = measured.Times;

        apply(label);
        Frames();

        // The comparison binds tighter than the equality, so this asks whether the count grew
        // exactly when it was meant to. The name of the change is the failure message.
        Assert.True(laysOut == measured.Times > before, change);
        // Measures the text afresh with unlimited room. The next member must start there plus the
        // gap of 10, which also catches a layout that was wrongly skipped.
        var width = new TextLayout().Set(label.Text, label.Style, new(float.PositiveInfinity)).Size.X;
        Assert.Equal(width + 10, after.Box.ScreenArea.Min.X, 0.01f);
    }

    [Fact]
    public void AScrollViewThatFitsItsContentGrowsWithItUpToItsLargestSize()
    {
        var column = Root.AddChild("column", made => made.Wide(300).AsColumn(padding: 10));
        var list = column.AddChild("list", made => made.AtMost(float.PositiveInfinity, 250).With<Mask>());
        var content = list.AddChild("content", made => made.Anchored(Anchor.Top).Wide(300).AsColumn());
        list.Add<ScrollView>(view => (view.Content, view.FitsContent) = (content.Box, true));
        var cells = Enumerable.Range(0, 5).Select(_ => content.AddChild("cell", made => made.Sized(100, 40))).ToList();

        // Five cells of 40 make 200, and hiding one makes 160. The tall child brings the content
        // to 560, where the limit of 250 takes over.
        Assert.Equal(200f, list.Box.Height, 0.01f);
        cells[0].SetActive(false);
        Assert.Equal(160f, list.Box.Height, 0.01f);
        content.AddChild("tall", made => made.Sized(100, 400));
        Assert.Equal(250f, list.Box.Height, 0.01f);
    }

    [Fact]
    public void AGridWrapsAtItsWidth()
    {
        // Three cells of 100 and two gaps of 10 fill the 320 exactly, so the fourth wraps. The
        // first row then sits at 50 + 10 = 60 above the bottom.
        var grid = Root.AddChild("grid", made => made.Wide(320).Anchored(Anchor.BottomLeft).AsGrid(new(100, 50), 10));
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddChild("cell", made => made.With<Image>())).ToList();

        AssertArea(new(220, 60, 100, 50), cells[2]);
        AssertArea(new(0, 0, 100, 50), cells[3]);
    }

    [Fact]
    public void TheAuditReportsOverflowAndControlsOffScreenButNotScrolledCells()
    {
        ScrollingList();
        // Centred 950 to the right of the middle, only 10 short of the edge of a 1920 wide screen,
        // so part of it hangs over.
        Control<Toggle>(x: 950);
        Root.AddChild("tight", made => made.Sized(60, 30)).Add<Label>(label => label.Text = "far too long for this");

        // Requires exactly these two problems in this order, so a report about a cell scrolled out
        // of view would fail the test.
        Assert.Collection(
            WidgetAudit.Problems(),
            problem => Assert.StartsWith("canvas/Toggle: lies off screen", problem),
            problem => Assert.StartsWith("canvas/tight: the text", problem));
    }

    [Fact]
    public void AStillScreenAllocatesNothing()
    {
        ScrollingList();
        Input.Mouse.Position = new(960, 540);

        Assert.Equal(0, Allocated(() => Frames(5)));
    }

    /// <summary>Counts the layouts of its screen, each of which asks for its size.</summary>
    private sealed class MeasureCount : Widget, IMeasurable
    {
        public int Times { get; private set; }

        float IMeasurable.Measure(int axis)
        {
            Times++;
            return 10;
        }
    }
}
