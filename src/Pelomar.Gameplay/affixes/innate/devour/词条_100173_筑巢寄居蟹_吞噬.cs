namespace Pelomar.Gameplay;

/// <summary>
/// Eats the nearest unit within 3.5 that is not a nest when placed; the hero, and in co-op both heroes, gain 2 attack
/// and the template's share of attack for it.
/// </summary>
public sealed class 词条_100173_筑巢寄居蟹_吞噬() : HeroFeast(100173, "筑巢寄居蟹_吞噬")
{
    public const float FlatAttack = 2f;

    /// <summary>The share of attack that the hero gains from the meal; upgrades raise it.</summary>
    public float 额外效果;

    protected override bool IsPrey(模块_基本属性 unit) => unit.单位分类 != 单位分类枚举.巢穴;

    protected override void 吞噬成功效果(模块_基本属性 victim)
    {
        foreach (var hero in 世界事件系统.Heroes())
        {
            词条函数.属性.增加攻击属性(hero, 词条函数.属性.攻击属性枚举.攻击力, FlatAttack);
            词条函数.属性.增加攻击属性(hero, 词条函数.属性.攻击属性枚举.百分比攻击力, 额外效果);
        }

        CallHero();
    }
}
