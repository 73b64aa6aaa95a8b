namespace Pelomar.Gameplay;

/// <summary>Halves the cooldown of the hero's blast, and adds 15 to its damage.</summary>
public sealed class 词条_100072_霰弹专家() : Perk(100072, "霰弹专家", AffixFlags.Default)
{
    private 模块_玩家_技能? 玩家技能 => field ??= Get<模块_玩家_技能>();

    protected override void Apply() => 玩家技能?.技能cd *= 0.5f;

    private void 右键技能发动() => 玩家技能?.生成技能.IfAlive()?.Get<模块_范围伤害精灵>()?.伤害数据.攻击伤害 += 15f;
}
