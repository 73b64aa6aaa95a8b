namespace Pelomar.Gameplay;

/// <summary>A talent, a run-wide bonus, or the friendly side of a mutation factor.</summary>
public sealed class 角色天赋数据模板 : DataAsset
{
    public int id;
    public Sprite? 图标;
    public Sprite? 卡牌图标;
    public bool 是否录入随机池;
    public bool 是否隐性天赋;
    public bool 是否指定角色;
    public int 指定角色id;
    public 内容解锁数据模板? 解锁条件;
    public List<特殊加成类> 额外属性加成列表 = [];
    public List<额外效果脚本类> 额外效果脚本列表 = [];

    // Added to the totals of the same names in 全局加成.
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

    // Given once, when the talent is taken.
    public float 额外基地血量;
    public int 额外金钱;
    public int 额外动力;

    /// <summary>Unit categories that the shop offers more often.</summary>
    public List<模块_基本属性.单位分类枚举> 商店权重加成列表 = [];

    public bool 是否解锁检测() => 解锁条件?.是否解锁检测() ?? true;

    public string 名称() => 常用函数.本地化_文本(常数类.本地化表_角色与天赋, $"天赋_名称_{id}");

    public string 介绍() => 常用函数.本地化_文本(常数类.本地化表_角色与天赋, $"天赋_介绍_{id}");
}
