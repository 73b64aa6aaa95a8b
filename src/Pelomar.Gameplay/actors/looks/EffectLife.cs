namespace Pelomar.Gameplay;

/// <summary>Sends an effect back to its pool when it has played out.</summary>
public sealed class EffectLife : Component
{
    public float Seconds = 0.5f;

    private float left;

    protected override void OnEnabled() => left = Seconds;

    protected override void OnFrame()
    {
        left -= Clock.Delta;
        if (left > 0f)
        {
            return;
        }

        // Off its carrier, or the pool would lose it when the carrier dies.
        Owner.Pool();
        Owner.SetParent(null, keepWorldPlace: false);
    }
}
