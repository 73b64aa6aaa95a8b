namespace Pelomar.Gameplay;

/// <summary>
/// What projectiles and areas of damage share: a packet, and the rule for whom it may be delivered to.
/// </summary>
public abstract class DamageCarrier : Component
{
    public bool 攻击转换为治疗;

    public 伤害数据包 伤害数据 = new();

    public int 当前命中数量;

    // A set, since a blast over hundreds of units asks it once for each of them on every step it is open; it is only
    // asked and never walked, so the order of the hits stays that of the contacts.
    public readonly HashSet<SceneObject> 已攻击单位 = [];

    private 阵营数据库? factions;

    public void 攻击者传递(SceneObject? 攻击者) => 伤害数据.攻击者 = 攻击者;

    /// <summary>
    /// Records a unit that the packet may hurt and has not met yet; false for anything else. One that a blow has
    /// felled is passed over as if it could not be hurt, also before its death check has seen it: a shot that reached
    /// it in the same frame spent its pierce on a body and took the kill from the blow that felled it.
    /// </summary>
    protected bool Claim(SceneObject unit)
    {
        factions = factions.IfAlive() ?? Partners.Get<阵营数据库>();
        return factions.CanHurt(伤害数据.所属阵营, unit)
            && unit.Get<模块_基本属性>() is { 当前是否无敌: false, HasFallen: false }
            && 已攻击单位.Add(unit);
    }

    protected void Deliver(SceneObject unit)
    {
        if (攻击转换为治疗)
        {
            unit.Send(消息.受到治疗, 伤害数据.攻击伤害);
        }
        else
        {
            unit.Send(消息.受到伤害, 伤害数据);
        }
    }
}
