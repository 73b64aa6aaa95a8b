namespace Pelomar.Gameplay;

/// <summary>An on-screen button: holds its control for as long as it is pressed.</summary>
public sealed class 触控_按钮技能 : OnScreenControl
{
    public override PointerEvent Hears => PointerEvent.Down | PointerEvent.Up;

    public override void OnPointer(PointerEvent kind, Pointer pointer) => Write(kind == PointerEvent.Down ? 1f : 0f);
}
