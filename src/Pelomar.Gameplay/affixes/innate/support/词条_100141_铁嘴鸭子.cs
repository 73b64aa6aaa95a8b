namespace Pelomar.Gameplay;

/// <summary>
/// Soaks whoever hits it with a projectile or a blast: wet at 25% for 5 seconds. Placed while an iron-jaw camel (56)
/// is on the field, it soaks them at 35%.
/// </summary>
public sealed class 词条_100141_铁嘴鸭子() : Retaliation(100141, "铁嘴鸭子", AffixFlags.Visible)
{
    private const int Partner = 56;
    private const float PartnerBonus = 0.1f;
    private const float WetSeconds = 5f;

    public float 潮湿效果 = 0.25f;
    public bool 是否加成;

    protected override void Apply()
    {
        base.Apply();
        if (世界事件.获取场上单位列表().ToArray().Any(unit => unit.id == Partner && !unit.HasFallen))
        {
            是否加成 = true;
            潮湿效果 += PartnerBonus;
            BattleCry();
        }
    }

    protected override void Retort(伤害数据包 hit, SceneObject attacker) =>
        词条函数.状态.给与单位状态(attacker, 状态枚举.潮湿, new Vector4(潮湿效果, 0f, 0f, 0f), WetSeconds);
}
