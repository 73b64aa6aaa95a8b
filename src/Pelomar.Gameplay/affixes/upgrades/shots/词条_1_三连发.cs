namespace Pelomar.Gameplay;

/// <summary>Follows each shot with two more.</summary>
public sealed class 词条_1_三连发() : BurstAffix(1, "三连发", AffixFlags.DefaultVisible)
{
    public float 第一发间隔 = 0.1f;
    public float 第二发间隔 = 0.2f;

    protected override IEnumerable<float> Delays => [第一发间隔, 第二发间隔];
}
