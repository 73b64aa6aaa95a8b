using static Pelomar.Gameplay.函数库.额外效果脚本类;

namespace Pelomar.Gameplay;

/// <summary>Everything that the run's talents add up to, and how it reaches units, heroes and the base car.</summary>
[LivesOn(常数类.命名_总结)]
public sealed class 全局加成 : Component
{
    // Lets a placed unit's own components start first.
    private const float PlacementDelay = 0.05f;

    public float 全局攻击伤害加成;
    public float 全局攻击力加成;
    public float 全局百分比攻速加成;
    public float 全局暴击率加成;
    public float 全局暴击倍率加成;
    public float 全局元素伤害加成;
    public float 全局生命值加成;
    public float 全局格挡值加成;
    public float 全局元素影响加成;
    public float 全局治疗效果加成;
    public float 全局额外战利品加成;
    public float 全局生命值倍率加成;
    public float 商店价格倍率加成;
    public float 工匠价格倍率加成;
    public List<特殊加成类> 当前友方加成 = [];
    public List<额外效果脚本类> 当前友方额外效果 = [];

    protected override void OnStart()
    {
        if (Partners.Find<事件管理器_战斗>() is not { } battle)
        {
            return;
        }

        battle.事件_单位放置.Add(单位放置);
        battle.事件_玩家生成.Add(玩家生成);
        battle.事件_基地车生成.Add(基地车生成);
    }

    /// <summary>Folds a talent into the run, for good.</summary>
    public void 天赋加成实现(角色天赋数据模板 角色天赋)
    {
        SameNamedFields<角色天赋数据模板, 全局加成>.Add(角色天赋, this);
        当前友方加成.AddRange(角色天赋.额外属性加成列表);
        当前友方额外效果.AddRange(角色天赋.额外效果脚本列表);

        var run = Partners.总结;
        run.获得金钱(角色天赋.额外金钱);
        run.当前动力炉等级 += 角色天赋.额外动力;
        run.当前基地血量 += 角色天赋.额外基地血量;
        Attach(角色天赋.额外效果脚本列表, 脚本添加目标枚举.总结, Owner);
    }

    /// <summary>
    /// Brings back a talent's run-long scripts on a client; its totals come with the host's save. A script named in
    /// <paramref name="spent"/> has given its once and gone, and is taken off the list instead of coming back.
    /// </summary>
    public void 天赋加成实现_客户端载入(角色天赋数据模板 角色天赋, List<string>? spent = null)
    {
        var lasting = 角色天赋.额外效果脚本列表.FindAll(effect => !effect.联机_是否一次性效果);
        foreach (var name in lasting.Where(effect => effect.添加目标 == 脚本添加目标枚举.总结).SelectMany(effect => effect.脚本名称列表))
        {
            if (spent?.Remove(name) != true)
            {
                Partners.词缀库.赋予脚本(name, Owner);
            }
        }
    }

    /// <summary>
    /// Gives a unit what the talents give placed units, once: a nest's troop is handed over as one a moment after it
    /// arrives, and a troop that a hero's skill calls down is also announced as placed.
    /// </summary>
    public void 单位放置(SceneObject 单位, 联机状态 所属玩家)
    {
        if (单位.Get<模块_基本属性>() is { } basics)
        {
            if (basics.HasPlacementShare)
            {
                return;
            }

            basics.HasPlacementShare = true;
        }

        方法_属性加成实现(单位, 所属玩家);
        方法_效果加成实现(单位, 所属玩家);
    }

    public void 方法_属性加成实现(SceneObject 物体, 联机状态 所属玩家)
    {
        if (RunBonuses.Of(所属玩家) is { } bonuses)
        {
            Run(属性加成实现(物体, bonuses.当前友方加成));
        }
    }

    public void 方法_效果加成实现(SceneObject 物体, 联机状态 所属玩家)
    {
        if (RunBonuses.Of(所属玩家) is { } bonuses)
        {
            Run(效果加成实现(物体, bonuses.当前友方额外效果));
        }
    }

    public void 玩家生成(SceneObject 玩家, 联机状态 所属玩家) =>
        Attach(RunBonuses.Of(所属玩家)?.当前友方额外效果, 脚本添加目标枚举.玩家, 玩家);

    /// <summary>In co-op the shared base car carries both players' effects.</summary>
    public void 基地车生成(SceneObject 基地车)
    {
        ReadOnlySpan<联机状态> owners = Coop.IsOnline ? [联机状态.主机端, 联机状态.客户端] : [联机状态.未联机];
        foreach (var owner in owners)
        {
            var first = 基地车.Components.Count;
            Attach(RunBonuses.Of(owner)?.当前友方额外效果, 脚本添加目标枚举.基地车, 基地车);

            // Whoever owns the car, a perk on it is the player's whose talent brought it.
            for (var i = first; i < 基地车.Components.Count; i++)
            {
                if (基地车.Components[i] is Perk perk)
                {
                    perk.TakenBy = owner;
                }
            }
        }
    }

    /// <summary>What the local player's bonuses add to one attribute of a unit, for display.</summary>
    public float 获取属性加成(SceneObject? 物体, 加成属性枚举 属性)
    {
        var sum = 0f;
        if (物体?.Get<模块_基本属性>() is { } basics)
        {
            foreach (var bonus in 当前友方加成)
            {
                if (bonus.加成属性 == 属性 && bonus.Affects(basics.单位分类))
                {
                    sum += bonus.加成值;
                }
            }
        }

        return sum + (AttributeTable.Of(属性).RunTotal?.Invoke(RunBonuses.Own(this)) ?? 0f);
    }

    private static IEnumerator<Wait> 属性加成实现(SceneObject 物体, List<特殊加成类> 加成列表)
    {
        yield return Wait.Seconds(PlacementDelay);
        if (!物体.IsAlive)
        {
            yield break;
        }

        var basics = 物体.Get<模块_基本属性>();
        foreach (var bonus in 加成列表)
        {
            if (basics is not null && !bonus.Affects(basics.单位分类))
            {
                continue;
            }

            Partners.词缀库.属性加成实现(new 属性加成类 { 加成属性 = bonus.加成属性, 加成值 = bonus.加成值 }, 物体);
            if (bonus.加成属性 == 加成属性枚举.百分比攻击力)
            {
                Log.Info($"加成.加成值:{bonus.加成值}");
            }
        }
    }

    private static IEnumerator<Wait> 效果加成实现(SceneObject 物体, List<额外效果脚本类> 额外效果列表)
    {
        yield return Wait.Seconds(PlacementDelay);
        if (物体.IfAlive()?.Get<模块_基本属性>() is not { } basics)
        {
            yield break;
        }

        foreach (var effect in 额外效果列表)
        {
            if (effect.IsForPlacedUnit(basics.ID))
            {
                Attach(effect, 物体);
            }
        }
    }

    private static void Attach(List<额外效果脚本类>? effects, 脚本添加目标枚举 kind, SceneObject target)
    {
        foreach (var effect in effects?.FindAll(effect => effect.添加目标 == kind) ?? [])
        {
            Attach(effect, target);
        }
    }

    private static void Attach(额外效果脚本类 effect, SceneObject target)
    {
        foreach (var name in effect.脚本名称列表)
        {
            Partners.词缀库.赋予脚本(name, target);
        }
    }
}
