namespace Pelomar.Gameplay;

/// <summary>Follows each shot with two more, and may quicken the attack a moment after it arrives.</summary>
public sealed class 词条_152_三颗獠牙() : BurstAffix(152, "三颗獠牙")
{
    public float 第一发间隔 = 0.1f;
    public float 第二发间隔 = 0.2f;
    public float 攻速百分比加成;

    protected override IEnumerable<float> Delays => [第一发间隔, 第二发间隔];

    protected override void Apply() => After(0.06f, 攻速计算);

    private void 攻速计算() => Add(攻击属性枚举.百分比攻击速度, 攻速百分比加成);
}
