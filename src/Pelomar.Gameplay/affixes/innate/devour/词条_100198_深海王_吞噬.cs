namespace Pelomar.Gameplay;

/// <summary>Eats up to 30 fish within 100 when placed, gaining 7% attack for each.</summary>
public sealed class 词条_100198_深海王_吞噬() : OnceDevour(100198, "深海王_吞噬")
{
    public const float 吞噬范围 = 100f;
    public const int Cap = 30;

    public int 加成次数;

    protected override void 吞噬触发() => Devour(吞噬范围, Cap, static unit => unit.HasRole(单位定位枚举.鱼), 吞噬成功效果);

    private void 吞噬成功效果(模块_基本属性 victim)
    {
        加成次数++;
        词条函数.属性.增加攻击属性(Owner, 词条函数.属性.攻击属性枚举.百分比攻击力, 0.07f);
    }
}
