namespace Pelomar.Gameplay;

/// <summary>An on-screen button: holds its control for as long as a finger is on it.</summary>
public sealed class 触控_按钮技能 : OnScreenControl
{
    // Two fingers may be on one button (the aim stick fires too), and lifting one must not let go of the other.
    private readonly List<int> fingers = [];

    public override PointerEvent Hears => PointerEvent.Down | PointerEvent.Up;

    public override void OnPointer(PointerEvent kind, Pointer pointer)
    {
        if (kind == PointerEvent.Down)
        {
            fingers.Add(pointer.Id);
        }
        else
        {
            fingers.Remove(pointer.Id);
        }

        Write(fingers.Count > 0 ? 1f : 0f);
    }

    protected override void OnDisabled()
    {
        fingers.Clear();
        base.OnDisabled();
    }
}
