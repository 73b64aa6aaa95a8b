namespace Pelomar.Gameplay;

/// <summary>A scroll view whose content is a stick's knob, kept inside a circle.</summary>
public sealed class 虚拟摇杆 : ScrollView
{
    public float radius => Viewport.Width / 2f;

    /// <summary>The knob's direction when it last met the rim.</summary>
    public Vector2 stickPos { get; private set; }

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
