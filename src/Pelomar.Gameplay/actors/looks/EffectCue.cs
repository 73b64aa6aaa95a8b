namespace Pelomar.Gameplay;

/// <summary>Plays an effect where its object stands, so that the effect can outlast a short-lived object.</summary>
public sealed class EffectCue : Component
{
    [Authored] public Template Effect = null!;
    public float Delay;
    public float Scale = 1f;

    protected override void OnStart() => After(Delay, static (EffectCue cue) => cue.Play());

    private void Play()
    {
        if (粒子对象池.Play(Effect, Position) is { } effect)
        {
            (effect.LocalScale, effect.Rotation) = (Vector2.Abs(Owner.Scale) * Scale, Owner.Rotation);
        }
    }
}
