namespace Pelomar.Gameplay;

/// <summary>Placed while another venom pterosaur (109) is on the field, it attacks twice as fast for good.</summary>
public sealed class 词条_100139_剧毒翼龙() : KinAffix(100139, "剧毒翼龙"), IForeseeable
{
    private const int Kin = 109;
    private const float Quicker = 1f;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.百分比攻击速度), WouldFind(figures.Unit) ? Quicker : 0f);

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == Kin;

    protected override void Reward() => 增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, Quicker);
}
