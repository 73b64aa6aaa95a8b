namespace Pelomar.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch the last toggle off. Code always may.</summary>
    public bool AllowsNone;

    /// <summary>The toggle that is on.</summary>
    public Toggle? Chosen => Members.Find(static toggle => toggle.IsOn && toggle.IsAlive);

    internal List<Toggle> Members { get; } = [];

    public void SwitchAllOff() => SwitchOffAllBut(null);

    internal void SwitchOffAllBut(Toggle? kept)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            if (Members[i] != kept && Members[i].IsAlive)
            {
                Members[i].IsOn = false;
            }
        }
    }
}
