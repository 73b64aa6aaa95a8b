/*
 * Holds a unit's description purely as data: the asset has no methods and checks nothing, so
 * ranges and consistency rest with whoever fills it in or reads it. The initial values are what an
 * asset keeps for each field left unset.
 */
namespace Pelomar.Gameplay;

/// <summary>The older, all-in-one description of a unit; units are now templates of modules.</summary>
public sealed class 单位数据模板 : DataAsset
{
    public int ID;
    /// <summary>
    /// Stays null until assigned, as do the two sprites below, so readers must allow for a missing
    /// picture.
    /// </summary>
    public Sprite? 图标;
    public Sprite? 是否有特殊卡牌;
    public Sprite? 预放置图片;
    public string 单位名字 = "";
    public string 单位简介 = "";
    public 常量.枚举.单位类型 单位类型;
    public 常量.枚举.阵营 初始阵营;
    public List<常量.枚举.单位标签> 单位标签 = [];
    public 常量.枚举.词条稀有度 稀有度;
    public int 花费;
    /// <summary>
    /// Starts at one by one; without the initialiser the struct would default to a zero size.
    /// </summary>
    public Vector2 建筑体积 = Vector2.One;
    public float 大小缩放 = 1f;
    public float 放置cd = 3f;
    public float 初始放置cd = 3f;
    public bool 是否初始放置有cd = true;
    public bool 是否能强化 = true;
    public int 强化次数上限 = 3;
    public float 生命值 = 10f;
    public float 抗性;
    public float 护甲;
    public List<常量.枚举.单位特性因子> 单位特性 = [];
    public float 造成仇恨倍率 = 1f;
    public float 攻击力 = 1f;
    public float 攻击速度 = 1f;
    public float 攻击前置时间 = 0.15f;
    public float 攻击范围 = 3f;
    public float 暴击率 = 0.1f;
    public float 暴击倍率 = 1f;
    public Template? 子弹;
    public float 子弹大小 = 1f;
    public float 子弹速度倍率 = 1f;
    public float 移动速度 = 1f;
    public float 延迟死亡时间 = 1f;
    public int 击杀得分 = 100;
    public bool 是否为boss;
    public bool 是否为衍生物;
}
