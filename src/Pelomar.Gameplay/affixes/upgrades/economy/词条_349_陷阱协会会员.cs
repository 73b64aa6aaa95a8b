/*
 * Counts the trap entries in the owner's backpack and grants that number as flat attack; forecast
 * and real bonus use the same count.
 */
namespace Pelomar.Gameplay;

/// <summary>1 attack for every trap its owner has, carried or not.</summary>
public sealed class 词条_349_陷阱协会会员() : Affix(349, "陷阱协会会员"), IForeseeable
{
    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.攻击力), TrapsOf(figures.Unit));

    protected override void Apply() => 背包内机械加成();

    private void 背包内机械加成() => 词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, TrapsOf(基本属性));

    private static int TrapsOf(模块_基本属性 unit)
    {
        var library = Partners.单位库;
        // An entry whose id yields no unit adds nothing, and duplicates count separately.
        return OwnerView.Of(unit).Backpack.Count(entry =>
            library.获取单位(entry.炮台id)?.Get<模块_基本属性>() is { 单位分类: 单位分类枚举.陷阱 });
    }
}
