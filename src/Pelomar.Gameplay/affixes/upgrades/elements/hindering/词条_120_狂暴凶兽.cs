namespace Pelomar.Gameplay;

/// <summary>Its hits slow by 80% for 2 seconds.</summary>
public sealed class 词条_120_狂暴凶兽() : Affix(120, "狂暴凶兽")
{
    public void 属性附加() => 词条函数.状态.单位攻击造成状态(Owner, 状态枚举.减速, new(0.8f, 1f, 1f, 1f), 2f);

    protected override void Apply() => 属性附加();
}
