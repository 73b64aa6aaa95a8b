namespace Pelomar.Gameplay;

/// <summary>Placing these spikes costs the base car 50 health.</summary>
public sealed class 词条_100148_初代地刺() : BaseCarToll(100148, "初代地刺", damage: 50f, AffixFlags.Visible)
{
    protected override void Apply() => Levy();
}
