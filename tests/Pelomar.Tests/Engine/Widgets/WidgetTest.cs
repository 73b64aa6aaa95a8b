namespace Pelomar.Tests;

/// <summary>A world with one canvas on a screen of the design size.</summary>
public abstract class WidgetTest : WorldTest
{
    protected WidgetTest()
    {
        Display.Size = Canvas.DesignSize;
        Root = SceneObject.Create("canvas", root => root.With<Canvas>());
        Player = new WidgetDriver(() => Frames());
    }

    protected SceneObject Root { get; }

    protected WidgetDriver Player { get; }

    protected static void AssertArea(Rect expected, SceneObject widget)
    {
        var actual = widget.Box.ScreenArea;
        var error = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max);
        Assert.True(error < 0.05f, $"{widget} is at {actual}, not at {expected}.");
    }

    /// <summary>A control of 100 by 100 that takes the pointer, at an offset from its parent's middle.</summary>
    protected T Control<T>(float x = 0, float y = 0, SceneObject? parent = null) where T : Component, new() =>
        (parent ?? Root).AddChild(typeof(T).Name, made => made
            .Sized(100).At(x, y).With<Image>(image => image.TakesPointer = true).With<T>()).Require<T>();

    /// <summary>A list 300 high, in the middle of the screen, of ten buttons that are 100 high each.</summary>
    protected (ScrollView View, List<Button> Cells) ScrollingList()
    {
        var list = Root.AddChild("list", made => made.Sized(100, 300).With<Mask>());
        var content = list.AddChild("content", made => made.Anchored(Anchor.Top).AsColumn());
        var cells = Enumerable.Range(0, 10).Select(_ => Control<Button>(parent: content)).ToList();
        return (list.Add<ScrollView>(view => view.Content = content.Box), cells);
    }
}
