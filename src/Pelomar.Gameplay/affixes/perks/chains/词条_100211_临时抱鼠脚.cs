namespace Pelomar.Gameplay;

/// <summary>
/// Each friendly unit that the hero's player places is cut to melee range and, a second later, hands 30% of its block
/// and 5% of its attack and critical rate to the base car, which gains it times 1 to 3 by the unit's rarity.
/// </summary>
public sealed class 词条_100211_临时抱鼠脚() : Perk(100211, "临时抱鼠脚")
{
    /// <summary>The units waiting for their hand-over, in order: each delayed call takes its own.</summary>
    public readonly Queue<SceneObject> 单位缓存 = new();

    private const float MeleeRange = 1.5f;
    private const float Delay = 1f;
    private const float BlockShare = 0.3f;
    private const float AttackShare = 0.05f;
    private const float CritShare = 0.05f;

    private static readonly float[] FactorByRarity = [1f, 1.5f, 2f, 2.5f, 3f];

    protected override void Apply() => Partners.Find<事件管理器_战斗>()?.事件_单位放置.Add(单位放置);

    private void 单位放置(SceneObject 单位, 联机状态 所属玩家)
    {
        if (单位.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方 } || 所属玩家 != 基本属性.所属玩家)
        {
            return;
        }

        if (单位.TryGet<模块_攻击属性>(out var attack))
        {
            (attack.攻击范围, attack.当前攻击范围) = (MeleeRange, MeleeRange);
        }

        单位缓存.Enqueue(单位);
        After(Delay, 延迟运算);
    }

    private void 延迟运算()
    {
        var unit = 单位缓存.Dequeue();
        if (Partners.基地车 is not { } car || !unit.IsAlive)
        {
            return;
        }

        var basics = unit.Get<模块_基本属性>();
        var factor = basics is null ? 1f : FactorByRarity[(int)basics.稀有度];
        if (basics is not null)
        {
            var block = BlockShare * basics.当前格挡值;
            词条函数.属性.增加基本属性(car, 基本属性枚举.护甲, factor * block);
            词条函数.属性.增加基本属性(unit, 基本属性枚举.护甲, -block);
            粒子对象池.生成粒子(特效.通用提升效果, car, out _);
        }

        if (unit.TryGet<模块_攻击属性>(out var attack))
        {
            var share = AttackShare * attack.当前攻击力;
            词条函数.属性.增加攻击属性(car, 攻击属性枚举.攻击力, factor * share);
            词条函数.属性.增加攻击属性(unit, 攻击属性枚举.攻击力, -share);
        }

        if (unit.TryGet<模块_攻击详细属性>(out var profile))
        {
            var share = CritShare * profile.当前暴击率;
            词条函数.属性.增加攻击详细属性(car, 攻击详细属性枚举.暴击率, factor * share);
            词条函数.属性.增加攻击详细属性(unit, 攻击详细属性枚举.暴击率, -share);
        }
    }
}
