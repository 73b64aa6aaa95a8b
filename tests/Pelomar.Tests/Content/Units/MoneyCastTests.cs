/*
 * Checks units whose form, size or strength depends on the money or power held when they are
 * placed, and compares a hatched troop with its placed counterpart. The money and power tests
 * write the shared amount first, then place the unit and wait half a second; that order matters
 * because the unit reacts to what it finds on arrival. The troop test needs no level time and
 * reads the templates' specimens directly.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The units that follow the run's money or the hero's power, in a real level.</summary>
public sealed class MoneyCastTests : WorldTest
{
    private readonly Sparring ring;

    public MoneyCastTests() => ring = new Sparring(Game).Quiet();

    [Fact]
    public void AScrambledNestHatchesTheMuscleBunnyAsATroopThatLooksLikeThePlacedOneButHasNoSkill()
    {
        var troop = Partners.引用器.预制体.肌肉八酱;
        // The prefab reference must be the very same template object, not an equal copy.
        Assert.Same(SupplySummons.孵出的肌肉八酱, troop);

        var (hatched, placed) = (troop.Specimen, MoneyUnits.肌肉八酱.Specimen);
        // The two carry different IDs but share one sprite, so they look alike while staying
        // separate units.
        Assert.Equal((1060, 121), (hatched.Require<模块_基本属性>().ID, placed.Require<模块_基本属性>().ID));
        Assert.Equal(placed.BodyRenderer.Sprite, hatched.BodyRenderer.Sprite);
        Assert.True(hatched.Require<模块_基本属性>().HasRole(单位定位枚举.召唤物));
        Assert.Equal((false, true), (hatched.Has<词条_100151_肌肉八酱>(), placed.Has<词条_100151_肌肉八酱>()));
        Assert.Equal(1060, Partners.单位库.获取单位(1060)!.Get<模块_基本属性>()!.ID);
    }

    /// <summary>
    /// The two amounts sit on either side of the switch: 999 keeps the plain form and 1000 already
    /// counts as rich.
    /// </summary>
    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void TheFortuneCatPlacedRichShowsItsGoldenFormAndThrowsLuckyCoins(int money, bool golden)
    {
        Partners.总结.当前金钱数 = money;
        Partners.Get<奖励列表脚本>().金币奖励 = 0;
        var cat = Sparring.Place(MoneyUnits.招财猫, ring.Front);
        Seconds(0.5f);
        Assert.Equal(golden, cat.Owner.FindChild(Figures.Trunk)!.FindChild("超级形态")!.IsActive);
        Assert.Equal(golden ? SupplyBullets.子弹_超级招财猫 : MoneyUnits.子弹_铜钱, cat.Require<模块_攻击属性>().子弹);
    }

    // A price paid with the unit may take the pool below nothing: that is no power to build from, and no debt either.
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.3f)]
    public void AMuscleUnitPlacedOnAPoolBelowNothingKeepsItsOwnHealthAttackAndLeastSize(bool isDog, float size)
    {
        var kind = isDog ? MoneyUnits.肌肉狗狗 : MoneyUnits.肌肉八酱;
        // Base health and attack come from the specimen, which the pool has not touched, so any
        // change made on placing would show.
        var own = (kind.Specimen.Require<模块_基本属性>().生命值, kind.Specimen.Require<模块_攻击属性>().攻击力);
        模块_玩家_动力.当前动力 = -2f;
        var unit = Sparring.Place(kind, ring.Front);
        Seconds(0.5f);
        Assert.Equal((size, own), (unit.Owner.LocalScale.X, (unit.当前生命值上限, unit.Require<模块_攻击属性>().当前攻击力)));
    }

    [Fact]
    public void AMuscleDogPlacedOnAFullPoolComesOutLargeAndLeavesItEmpty()
    {
        模块_玩家_动力.当前动力 = 20f;
        var dog = Sparring.Place(MoneyUnits.肌肉狗狗, ring.Front);
        Seconds(0.5f);
        // The tuple compares floats exactly, with no tolerance. All 20 power is spent, and the
        // scale ends at 1.76 against the 0.5 of a dog placed without power.
        Assert.Equal((0f, 1.76f), (模块_玩家_动力.当前动力, dog.Owner.LocalScale.X));
        Assert.True(dog.当前生命值上限 >= 6000f);
    }
}
