namespace Pelomar.Gameplay;

/// <summary>Everything that the run's talents add up to, and how it reaches units, heroes and the base car.</summary>
[LivesOn(常数类.命名_总结)]
public sealed class 全局加成 : Component
{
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

    /// <summary>Folds a talent into the run, for good.</summary>
    public void 天赋加成实现(角色天赋数据模板 角色天赋)
    {
        AddTotals(角色天赋);
        当前友方加成.AddRange(角色天赋.额外属性加成列表);
        当前友方额外效果.AddRange(角色天赋.额外效果脚本列表);

        var run = Partners.总结;
        run.获得金钱(角色天赋.额外金钱);
        run.当前动力炉等级 += 角色天赋.额外动力;
        run.当前基地血量 += 角色天赋.额外基地血量;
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
                    sum += bonus.加成值;
            }
        }

        return sum + 属性 switch
        {
            加成属性枚举.百分比生命值 => 全局生命值加成,
            加成属性枚举.格挡 => 全局格挡值加成,
            加成属性枚举.攻击力 => 全局攻击力加成,
            加成属性枚举.百分比攻击力 => 全局攻击伤害加成,
            加成属性枚举.百分比攻击速度 => 全局百分比攻速加成,
            加成属性枚举.暴击率 => 全局暴击率加成,
            加成属性枚举.暴击倍率 => 全局暴击倍率加成,
            加成属性枚举.生命倍率 => 全局生命值倍率加成,
            _ => 0f,
        };
    }

    private void AddTotals(角色天赋数据模板 talent)
    {
        全局攻击伤害加成 += talent.全局攻击伤害加成;
        全局攻击力加成 += talent.全局攻击力加成;
        全局百分比攻速加成 += talent.全局百分比攻速加成;
        全局暴击率加成 += talent.全局暴击率加成;
        全局暴击倍率加成 += talent.全局暴击倍率加成;
        全局元素伤害加成 += talent.全局元素伤害加成;
        全局生命值加成 += talent.全局生命值加成;
        全局格挡值加成 += talent.全局格挡值加成;
        全局元素影响加成 += talent.全局元素影响加成;
        全局治疗效果加成 += talent.全局治疗效果加成;
        全局额外战利品加成 += talent.全局额外战利品加成;
        全局生命值倍率加成 += talent.全局生命值倍率加成;
        商店价格倍率加成 += talent.商店价格倍率加成;
        工匠价格倍率加成 += talent.工匠价格倍率加成;
    }
}
