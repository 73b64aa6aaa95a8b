/*
 * Checks how pointer input reaches widgets: what counts as a click, which widget is found on top,
 * and in what order events are heard. Input comes through Player or straight from Input, and raw
 * input needs a call to Frames before its events are heard. Handlers append to heard, which starts
 * empty in each test because xUnit makes a new instance for it.
 */
namespace Pelomar.Tests;

public sealed class PointerTests : WidgetTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AClickNeedsPressAndReleaseOnOneUsableControl()
    {
        var button = Control<Button>();
        button.Clicked.Add(() => heard.Add("click"));

        // Pressed on the button but released 300 to its right. The empty check further down covers
        // this drag as well as the click on the locked button.
        Player.Drag(button.Position, button.Position + new Vector2(300, 0));
        Assert.False(Widgets.IsPointerOverWidget);
        var group = Root.Add<WidgetGroup>(locked => locked.Interactable = false);
        Player.Click(button.Owner);
        Assert.Empty(heard);

        group.Interactable = true;
        // This tap names no position: it relies on the click above having left the mouse over the
        // button.
        Input.Mouse.Tap(MouseButton.Left);
        Frames();
        Player.Tap(button.Owner);
        Assert.Equal(["click", "click"], heard);
    }

    [Fact]
    public void AHigherCanvasCoversALowerOne()
    {
        var front = Root.AddChild("front", made => made.With<Canvas>(canvas => canvas.SortOrder = 1));
        var cover = Control<Button>(parent: front);
        var later = Control<Button>();
        Assert.Same(cover.Owner, Widgets.At(later.Position));

        front.Add<WidgetGroup>(group => group.TakesPointer = false);
        Assert.Same(later.Owner, Widgets.At(later.Position));
    }

    [Fact]
    public void TwoFingersDragAndDropApart()
    {
        var (card, zone) = (Listener("card", -200), Listener("zone", 200));

        Input.Touches.Press(1, card.Position);
        Input.Touches.Press(2, zone.Position);
        Frames();
        Input.Touches.Press(1, zone.Position);
        Frames();
        Input.Touches.Release(1);
        Frames();

        Assert.Equal(
            "card Enter 1, card Down 1, zone Enter 2, zone Down 2, card Exit 1, zone Enter 1, card BeginDrag 1, "
            + "card Drag 1, zone Drop 1, card Up 1, card EndDrag 1, zone Exit 1",
            string.Join(", ", heard));
    }

    [Fact]
    public void AWidgetHiddenUnderThePointerStillHearsItLeave()
    {
        var cell = Listener("cell", 0);
        Player.Hover(cell.Owner);

        cell.Owner.SetActive(false);
        Frames();

        Assert.Equal(["cell Enter -1", "cell Exit -1"], heard);
    }

    [Fact]
    public void DraggingACellScrollsItsListWithoutClickingAndStopsAtTheEnd()
    {
        var (view, cells) = ScrollingList();
        cells[2].Clicked.Add(() => heard.Add("click"));
        Frames();
        Assert.Null(Widgets.At(WidgetDriver.PointOf(cells[4].Owner)));

        // Ten cells of 100 in a view of 300 leave 700 to scroll, so 140 is a fifth of the way and
        // Progress.Y drops from 1 to about 0.8.
        Player.Drag(cells[2].Position, cells[2].Position + new Vector2(0, 140));
        Assert.InRange(view.Progress.Y, 0.7f, 0.8f);
        Assert.Empty(heard);

        Input.Mouse.TurnWheel(-50);
        Frames();
        AssertArea(new(910, 390, 100, 100), cells[9].Owner);
    }

    private PointerTrigger Listener(string name, float x)
    {
        var trigger = Control<PointerTrigger>(x);
        // IsPow2 drops zero and combined values, so one event is not noted twice.
        foreach (var kind in Enum.GetValues<PointerEvent>().Where(kind => int.IsPow2((int)kind)))
        {
            trigger.On(kind, pointer => heard.Add($"{name} {kind} {pointer.Id}"));
        }

        return trigger;
    }
}
