namespace Pelomar.Gameplay;

/// <summary>A marker that sits on the selection.</summary>
public sealed class UI手柄指示跟随 : Component
{
    protected override void OnFrame() => Position = Widgets.Selection?.Position ?? Position;
}
