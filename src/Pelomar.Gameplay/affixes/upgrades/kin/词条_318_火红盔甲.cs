namespace Pelomar.Gameplay;

/// <summary>With a red ladybird or an onion crab on the field, whoever hits it catches fire.</summary>
public sealed class 词条_318_火红盔甲() : KinAffix(318, "火红盔甲")
{
    private static readonly Vector4 Burn = new(10f, 0.2f, 0.2f, 0.2f);
    private const float BurnSeconds = 2f;

    private int kin;

    public override void 检测单位()
    {
        kin = CountKin();
        是否加成 |= kin > 0;
    }

    // Each kin that it found cries out.
    public override void 增加属性()
    {
        for (var i = 0; i < kin; i++)
        {
            BattleCry();
        }
    }

    public void 受到伤害(伤害数据包 sjb)
    {
        if (是否加成 && sjb.攻击者.IsAlive)
        {
            词条函数.状态.给与单位状态(sjb.攻击者, 状态枚举.灼烧, Burn, BurnSeconds);
        }
    }

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id is 65 or 163;

    protected override void Reward()
    {
    }
}
