/*
 * Circles its owner round the point where it started, at one turn per unit of clock time, from a
 * random phase.
 */
namespace Pelomar.Dev;

/// <summary>Keeps a sample object circling and breathing.</summary>
internal sealed class Orbiter : Component
{
    public float Radius = 0.8f;

    private Vector2 centre;
    private float phase;

    protected override void OnStart() => (centre, phase) = (Position, Chance.Cosmetic.Range(0f, 360f));

    protected override void OnFrame()
    {
        var around = Maths.Direction(phase + Clock.Time * 360);
        Position = centre + around * Radius;
        // Each axis swings between 0.95 and 1.05.
        Owner.LocalScale = Vector2.One + around * 0.05f;
    }
}
