namespace Pelomar.Engine;

/// <summary>A sound that a template carries, for other components to play.</summary>
public sealed class SoundSource : Component
{
    [SoundName] public string Group = "";
    public float Volume = 1f;
    public bool PlaysWhenEnabled;

    public void Play() => Audio.Play(Group, Volume);

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }
}
