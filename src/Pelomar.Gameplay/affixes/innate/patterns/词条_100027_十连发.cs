namespace Pelomar.Gameplay;

/// <summary>Every projectile is followed by nine more, a tenth of a second apart: ten shots in all.</summary>
public sealed class 词条_100027_十连发() : BurstAffix(100027, "十连发", AffixFlags.DefaultVisible)
{
    protected override IEnumerable<float> Delays => TimedBursts.Every(0.1f, count: 9);
}
