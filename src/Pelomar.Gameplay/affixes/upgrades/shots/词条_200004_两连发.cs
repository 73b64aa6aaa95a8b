namespace Pelomar.Gameplay;

/// <summary>Follows each shot with one more.</summary>
public sealed class 词条_200004_两连发() : BurstAffix(200004, "两连发", AffixFlags.DefaultVisible)
{
    public float 第一发间隔 = 0.1f;

    protected override IEnumerable<float> Delays => [第一发间隔];
}
