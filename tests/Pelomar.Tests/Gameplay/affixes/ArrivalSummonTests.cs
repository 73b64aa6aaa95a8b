/*
 * Checks affixes that act when their unit arrives, mostly by summoning helpers. Each test fills
 * the prefab slot or static power it needs first, since the affix acts once the unit is built, and
 * then counts the copies of the slot's template in the scene.
 */
namespace Pelomar.Tests;

public sealed class ArrivalSummonTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    public override void Dispose()
    {
        // The power is static and would otherwise carry over into the next test.
        模块_玩家_动力.当前动力 = 0f;
        base.Dispose();
    }

    [Theory]
    [InlineData(联机状态.未联机, 3)]
    [InlineData(联机状态.主机端, 3)]
    [InlineData(联机状态.客户端, 0)]
    public void TheRabbitsComeOnceAtArrivalAsTheUnitsOwnFromTheHostAlone(联机状态 side, int rabbits)
    {
        Slots.特种兔 = new Template("rabbit", rabbit => rabbit.With<模块_基本属性>());
        GoOnline(side);
        var unit = UnitWith<词条_362_紧急支援>();
        // The wait would let a repeated summon show up as more than three.
        Seconds(0.5f);
        var made = CopiesOf(Slots.特种兔);
        Assert.Equal(rabbits, made.Count);
        Assert.All(made, rabbit => Assert.Equal(unit.基本属性.ID, rabbit.Require<模块_基本属性>().母体id));
    }

    [Theory]
    [InlineData(15f, 3)]
    [InlineData(14.9f, 1)]
    public void TheIceWorksBringsThreePenguinsWhenTheHeroHas15PowerAndSpendsNone(float power, int penguins)
    {
        模块_玩家_动力.当前动力 = power;
        UnitWith<词条_360_冰工厂>();
        Assert.Equal((penguins, power), (CopiesOf(Slots.冰屋企鹅).Count, 模块_玩家_动力.当前动力));
    }

    [Fact]
    public void TheOtherArrivalsCallUpTheirOwnSupporters()
    {
        UnitWith<词条_359_拆必腐>();
        UnitWith<词条_361_机械降猩>();
        Assert.Equal((2, 1), (CopiesOf(Slots.强壮的机械白蚁).Count, CopiesOf(Slots.临时机械猩猩).Count));
    }

    [Fact]
    public void EachMicroWormShrinksTheUnitOnceMore()
    {
        // Two copies give 0.8 × 0.8 = 0.64, and the removal does not restore the size.
        var unit = Unit(unit => unit.With<词条_367_微型机械蚯蚓>().Add<词条_367_微型机械蚯蚓>());
        Assert.Equal(0.64f, unit.Owner.LocalScale.X, 4);
        unit.Send(消息.词条删除);
        Frames();
        Assert.Equal(0.64f, unit.Owner.LocalScale.Y, 4);
    }

    [Fact]
    public void TheFertiliserTurnsKnockBackOnAsAPullOfTheUnitsOwnKind()
    {
        var unit = Unit(unit => unit.With<词条_448_化肥记忆>()
            .With<模块_攻击属性>(attack => (attack.击退参数, attack.击退类型) = (new Vector4(1f, 2f, 5f, 0.3f), 伤害数据包.击退类型枚举.行进路径击退)));
        // Only the third component changes, from 5 to -50; the others and the type are kept.
        unit.Gun.攻击();
        var hit = unit.Gun.LastShot!.伤害数据;
        Assert.Equal((true, new Vector4(1f, 2f, -50f, 0.3f), 伤害数据包.击退类型枚举.行进路径击退), (hit.是否击退, hit.击退参数, hit.击退类型));
    }
}
