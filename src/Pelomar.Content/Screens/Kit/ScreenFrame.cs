namespace Pelomar.Content;

/// <summary>What every full screen has: a backdrop, a title, a body, and a way back and on at the bottom.</summary>
public sealed class ScreenFrame
{
    /// <summary>The size of <see cref="Body"/>, the same on every shape of window.</summary>
    public static readonly Vector2 BodySize = new(1792, 800);

    private const float BarHeight = 96;
    private const float Margin = 24;

    internal ScreenFrame(SceneObject root, string? titleKey)
    {
        Root = root;
        Backdrop = root.AddChild("backdrop", made => made.Stretched())
            .Add<Image>(image => (image.Sprite, image.Fit) = (Sprite.Named("ui/backdrop"), ImageFit.Cover));
        Header = AddBar("header", Anchor.Top, -Margin).EasesIn(y: Margin);
        Title = titleKey is null ? null : Header.AddText(titleKey, Styles.Title).Named("title");
        Header.AddSpace();
        Body = root.AddChild("body").Sized(BodySize.X, BodySize.Y).AsRow(28, align: Anchor.Centre, stretch: true);
        Footer = AddBar("footer", Anchor.Bottom, Margin).EasesIn().With<RowLayout>(row => row.Align = Anchor.Centre);
    }

    /// <summary>The canvas, for dialogs and the screen's own components.</summary>
    public SceneObject Root { get; }

    /// <summary>Covers the window; give it another sprite for a place of its own.</summary>
    public Image Backdrop { get; }

    public SceneObject? Title { get; }

    /// <summary>A row; what is added goes to the right of the title, against the far edge.</summary>
    public SceneObject Header { get; }

    /// <summary>A centred row whose members fill its height; give each a width or let it grow.</summary>
    public SceneObject Body { get; }

    /// <summary>A centred row between the back and next buttons, for hints and lesser buttons.</summary>
    public SceneObject Footer { get; }

    /// <summary>The button in the lower left corner, also pressed by Escape and the gamepad's B.</summary>
    public SceneObject AddBack(Action clicked, string key = "通用_返回") => Footer
        .AddButton(key, clicked, Icons.Back).Quiet().Anchored(Anchor.Left)
        .Sounding(Sounds.Back).WithHotkey(GamepadButton.East, Key.Escape).With<KeptClearOfPopups>();

    /// <summary>The primary button in the lower right corner, also pressed by the gamepad's Start.</summary>
    public SceneObject AddNext(Action? clicked, string key = "通用_继续") => Footer
        .AddButton(key, clicked).Primary().AtLeast(320, 0).High(BarHeight - 4).Anchored(Anchor.Right)
        .WithHotkey(GamepadButton.Start).Then(button => button.AddIcon(Icons.Next, 40));

    private SceneObject AddBar(string name, Vector2 anchor, float y) =>
        Root.AddRow(name).Sized(BodySize.X, BarHeight).Anchored(anchor, 0, y);
}
