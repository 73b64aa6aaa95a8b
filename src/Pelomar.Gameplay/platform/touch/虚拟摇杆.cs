namespace Pelomar.Gameplay;

/// <summary>A scroll view whose content is a stick's knob, kept inside a circle.</summary>
public sealed class 虚拟摇杆 : ScrollView
{
    public float radius => Viewport.Width / 2f;

    /// <summary>The knob's direction when it last met the rim.</summary>
    public Vector2 stickPos { get; private set; }

    // The knob shows the finger that works the stick, not another one dragged across the stick's area.
    public override void OnPointer(PointerEvent kind, Pointer pointer)
    {
        if (Get<OnScreenStick>() is not { } stick || stick.Finger == pointer)
        {
            base.OnPointer(kind, pointer);
        }
    }

    protected override void OnFrame()
    {
        var knob = Content.Owner;
        if (knob.LocalPosition.Length() > radius)
        {
            stickPos = knob.LocalPosition.Normalised;
            knob.LocalPosition = stickPos * radius;
        }
    }
}
