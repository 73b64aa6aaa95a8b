namespace Pelomar.Gameplay;

/// <summary>Fires five shots as soon as it arrives, target or not.</summary>
public sealed class 词条_128_积蓄力量() : BurstAffix(128, "积蓄力量")
{
    public float 第一发间隔 = 0.2f;
    public float 第二发间隔 = 0.4f;
    public float 第三发间隔 = 0.6f;
    public float 第四发间隔 = 0.8f;
    public float 第五发间隔 = 1f;

    protected override IEnumerable<float> Delays => [第一发间隔, 第二发间隔, 第三发间隔, 第四发间隔, 第五发间隔];

    protected override void Apply() => Burst();

    protected override void Shot()
    {
    }
}
