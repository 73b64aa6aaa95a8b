namespace Pelomar.Gameplay;

/// <summary>Plays an effect where its object stands, so that the effect can outlast a short-lived object.</summary>
public sealed class EffectCue : Component
{
    [Authored] public Template Effect = null!;
    public float Delay;
    public float Scale = 1f;

    // Made once for each copy, which a pooled blast plays again and again.
    private Action? play;

    protected override void OnStart() => After(Delay, play ??= Play);

    /// <summary>Plays anew for a copy back from its pool, as its start did when it was new.</summary>
    public void Replay()
    {
        play ??= Play;
        Cancel(play);
        After(Delay, play);
    }

    private void Play()
    {
        if (粒子对象池.Play(Effect, Position) is { } effect)
        {
            (effect.LocalScale, effect.Rotation) = (Vector2.Abs(Owner.Scale) * Scale, Owner.Rotation);
        }
    }
}
