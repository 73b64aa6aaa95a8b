namespace Pelomar.Gameplay;

/// <summary>Eats the five nearest fish within 100 when placed, gaining 6% attack speed for each.</summary>
public sealed class 词条_417_大鱼吃小鱼_吞噬() : OnceDevour(417, "大鱼吃小鱼")
{
    public const float 吞噬范围 = 100f;
    public const int Cap = 5;
    public const float SpeedPerFish = 0.06f;

    protected override void 吞噬触发() => Devour(吞噬范围, Cap, static unit => unit.HasRole(单位定位枚举.鱼), 吞噬成功效果);

    private void 吞噬成功效果(模块_基本属性 victim) =>
        词条函数.属性.增加攻击属性(Owner, 词条函数.属性.攻击属性枚举.百分比攻击速度, SpeedPerFish);
}
