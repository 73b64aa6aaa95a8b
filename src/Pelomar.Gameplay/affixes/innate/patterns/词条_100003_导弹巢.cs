namespace Pelomar.Gameplay;

/// <summary>Every projectile is followed by ten missiles, a tenth of a second apart.</summary>
public sealed class 词条_100003_导弹巢() : BurstAffix(100003, "导弹巢", AffixFlags.DefaultVisible)
{
    protected override IEnumerable<float> Delays => TimedBursts.Every(0.1f, count: 10);
}
