namespace Pelomar.Content;

/// <summary>Fades and slides its object into place each time it is shown, also while the game is paused.</summary>
public sealed class EaseIn : Component
{
    private const float Seconds = 0.24f;

    /// <summary>Where it comes from, in design units. Only the picture moves, so it can be clicked at once.</summary>
    public Vector2 From;
    public float Delay;

    private float elapsed;

    protected override void OnEnabled()
    {
        elapsed = -Delay;
        Pose();
    }

    protected override void OnFrame()
    {
        if (elapsed < Seconds)
        {
            elapsed += Clock.RealDelta;
            Pose();
        }
    }

    private void Pose()
    {
        var left = MathF.Pow(1 - Maths.Clamp01(elapsed / Seconds), 3);
        Owner.DrawOffset = From * left * Canvas.DesignScale;
        Owner.GetOrAdd<WidgetGroup>().Alpha = 1 - left;
    }
}
