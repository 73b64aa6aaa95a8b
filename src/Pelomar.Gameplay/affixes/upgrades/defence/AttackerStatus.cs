namespace Pelomar.Gameplay;

/// <summary>Puts a status on whoever hits its unit with a projectile or a blast.</summary>
public abstract class AttackerStatus(int id, string name, 状态枚举 status, float strength, float seconds)
    : Retaliation(id, name, AffixFlags.Visible)
{
    protected override void Retort(伤害数据包 hit, SceneObject attacker) =>
        词条函数.状态.给与单位状态(attacker, status, new Vector4(strength, 0f, 0f, 0f), seconds);
}
