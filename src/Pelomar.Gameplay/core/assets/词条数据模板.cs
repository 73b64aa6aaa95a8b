namespace Pelomar.Gameplay;

/// <summary>One affix: the bonuses it gives and the components it attaches.</summary>
public sealed class 词条数据模板 : DataAsset
{
    public int id;
    public Sprite? 图标;
    public 常量.枚举.词条稀有度 稀有度;

    /// <summary>Summons of the carrier do not inherit it.</summary>
    public bool 禁止继承 = true;

    public bool 是否唯一;
    public List<属性加成类> 属性加成列表 = [];
    public List<string> 脚本名称列表 = [];

    public string 获取词缀名称() => 常用函数.本地化_文本(常数类.本地化表_词条, $"词条_名称_{id}");

    public string 获取词缀描述() => AffixWording.Describe(this);
}
