namespace Pelomar.Gameplay;

/// <summary>Sends a share of every hit back to the attacker, on top of the unit's own reflect.</summary>
public abstract class Thorns(int id, string name, float share) : Affix(id, name, AffixFlags.Default)
{
    public float 反伤加成 = share;

    protected virtual void 受到伤害(伤害数据包 hit) => hit.攻击者.IfAlive()?.Send(消息.受到伤害, hit.攻击伤害 * 反伤加成);
}
