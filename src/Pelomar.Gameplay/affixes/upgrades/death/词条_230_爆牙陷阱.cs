namespace Pelomar.Gameplay;

/// <summary>
/// Snaps shut on its first shot and is spent: every turret on the field gains 2 attack for good, and it leaves a
/// blast that deals 2000.
/// </summary>
public sealed class 词条_230_爆牙陷阱() : Affix(230, "爆牙陷阱")
{
    private const float TurretAttack = 2f;

    private void 攻击发动() => 扣血();

    private void 扣血() => KillCarrier();

    private void 死亡触发()
    {
        foreach (var unit in 世界事件.获取场上单位列表().ToArray())
        {
            if (unit is { 分类: 单位分类枚举.炮台 } && unit.单位.IsAlive)
            {
                词条函数.属性.增加攻击属性(unit.单位, 攻击属性枚举.攻击力, TurretAttack);
            }
        }

        Drop(预制体.爆炸_固定伤害2000);
    }
}
