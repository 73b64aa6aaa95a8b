namespace Pelomar.Gameplay;

/// <summary>
/// Sends a share of every hit back to the attacker, before the attacker's defences and on top of the unit's own
/// reflect. Its <see cref="StatAffix.反伤加成"/> is that share, which it deals itself.
/// </summary>
public abstract class Thorns : Retaliation
{
    protected Thorns(int id, string name, float share, AffixFlags flags = AffixFlags.Default) : base(id, name, flags) =>
        反伤加成 = share;

    protected override float ReflectAttribute => 0f;

    protected override void Retort(伤害数据包 hit, SceneObject attacker) =>
        attacker.Send(消息.受到伤害, hit.攻击伤害 * 反伤加成);
}
