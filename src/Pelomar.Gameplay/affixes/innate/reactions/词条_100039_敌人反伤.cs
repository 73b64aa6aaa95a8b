namespace Pelomar.Gameplay;

/// <summary>Returns a share of every hit to the attacker.</summary>
public sealed class 词条_100039_敌人反伤() : Affix(100039, "敌人反伤", AffixFlags.Default)
{
    public float 反伤加成 = 0.1f;

    private void 受到伤害(伤害数据包 数据包) => 数据包.攻击者.IfAlive()?.TrySend(消息.受到伤害, 数据包.攻击伤害 * 反伤加成);
}
