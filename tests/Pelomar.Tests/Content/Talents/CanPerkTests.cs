/*
 * Tests the can perks on each kind of object that carries them: the run, the hero and a placed
 * unit. Every test enters a battle first and then compares against values read before the perk or
 * event, such as the cans in the backpack, attack changes or the number of death listeners. Deaths
 * are mostly announced through the shared battle events, so no fight has to be played out.
 */
namespace Pelomar.Tests;

/// <summary>八酱兔's fish-mint can perks, in a real battle.</summary>
public sealed class CanPerkTests : HeroTest
{
    private static int Cans => Partners.总结.当前拥有炮台.Count(entry => entry.炮台id == CanPerk.Can);

    /// <summary>
    /// The perk sits on the object that holds the run, not on the hero.
    /// </summary>
    private static T RunPerk<T>() where T : Component, new() => Partners.总结.Owner.Add<T>();

    [Fact]
    public void AGoodUnitBringsAFreeCanAndNeitherACanNorAnUnknownIdBringsOne()
    {
        Enter();
        RunPerk<词条_100200_鱼腥草狂热_总结>();
        Frames();
        var before = Cans;
        Partners.总结.获得炮台(5);
        Assert.Equal(before + 1, Cans);
        Partners.总结.获得炮台(2);
        Partners.总结.获得炮台(-3);
        Assert.Equal(before + 1, Cans);

        // Even a can that has somehow become a good unit brings no other.
        Partners.单位库.获取单位单元(CanPerk.Can)!.稀有度 = 4;
        // The can gained here accounts for the second one by itself. A third would mean that a can
        // answers a can, which could repeat without end.
        Partners.总结.获得炮台(CanPerk.Can);
        Assert.Equal(before + 2, Cans);
    }

    [Fact]
    public void CansFromTheSkyAreFiveAndOnce()
    {
        Enter();
        var before = Cans;
        var perk = RunPerk<词条_100177_天降罐头>();
        Frames();
        // The perk must also have removed itself by now, which is what keeps the gift from coming
        // twice.
        Assert.Equal((before + 5, false), (Cans, perk.IsAlive));
    }

    [Fact]
    public void TheHeroCountsItsCansOnceAndEveryCanThatDiesStrengthensTheField()
    {
        Enter();
        for (var i = 0; i < 3; i++)
        {
            Partners.总结.获得炮台(CanPerk.Can);
        }

        var turret = Beside(Turrets.小鸡炮台, 2f);
        var fan = Beside(Turrets.小鸡炮台, -2f, configure: unit => unit.Add<词条_100155_鱼腥草狂热_禽甲>());
        var enemy = Dummy(4f);
        var attack = Gun.当前攻击力;
        Hero.Add<词条_100154_鱼腥草狂热_玩家>();
        // The count comes with a delay: nothing after 0.1 seconds, and by 0.25 seconds three cans
        // have given 6 attack, 2 for each.
        Seconds(0.1f);
        Assert.Equal(attack, Gun.当前攻击力);
        Seconds(0.15f);
        Assert.Equal(attack + 6f, Gun.当前攻击力);

        // Read after the hero's count has been added, so that those 6 points do not mix with the
        // gains from the deaths.
        var gains = (Gun.变化百分比攻击力, Attack(turret), Attack(fan), Attack(enemy), Attack(Partners.基地车!.Require<模块_基本属性>()));
        var can = Beside(Hatchers.鱼腥草罐头, 0f, 2f);
        // The turret dies first and must add nothing. The can alone gives 3 to turret and enemy, 6
        // to the unit with its own perk, and none to the base car.
        Partners.战斗事件.触发_单位死亡(Beside(Turrets.小鸡炮台, 0f, -2f).Owner);
        Partners.战斗事件.触发_单位死亡(can.Owner);
        Assert.Equal(
            (gains.Item1 + 0.05f, gains.Item2 + 3f, gains.Item3 + 6f, gains.Item4 + 3f, gains.Item5),
            (Gun.变化百分比攻击力, Attack(turret), Attack(fan), Attack(enemy), Attack(Partners.基地车!.Require<模块_基本属性>())));
    }

    [Fact]
    public void AUnitsCanListenerGoesWithTheUnit()
    {
        Enter();
        var listeners = Partners.战斗事件.事件_单位死亡.Count;
        var fan = Beside(Turrets.小鸡炮台, -2f, configure: unit => unit.Add<词条_100155_鱼腥草狂热_禽甲>());
        Assert.Equal(listeners + 1, Partners.战斗事件.事件_单位死亡.Count);
        fan.Owner.Destroy();
        Frames();
        Assert.Equal(listeners, Partners.战斗事件.事件_单位死亡.Count);
    }

    [Fact]
    public void AStrongCanBurstsIntoTheDoubleStinkAndTwoPowerPickups()
    {
        Enter();
        var can = Beside(Hatchers.鱼腥草罐头, 0f, 2f, unit => unit.Add<词条_100178_鱼腥草力量>());
        can.Owner.Send(消息.死亡触发);
        Assert.Single(CopiesOf(HatcherShots.爆炸_鱼腥草罐头双倍));
        Assert.Empty(CopiesOf(HatcherShots.爆炸_鱼腥草罐头));
        var power = CopiesOf(Pickups.动力).FindAll(pickup => Vector2.Distance(pickup.Position, can.Position) < 0.7f);
        Assert.Equal(2, power.Count);
        // A spacing of 1.28 puts evenly spread pickups 0.64 from the can, just inside the 0.7
        // searched above.
        Assert.Equal(1.28f, Vector2.Distance(power[0].Position, power[1].Position), 0.01f);
    }

    private static float Attack(模块_基本属性 unit) => unit.Require<模块_攻击属性>().变化攻击力;

    private static List<SceneObject> CopiesOf(Template template) =>
        SceneObject.Roots().FindAll(root => root.IsActive && root.Template == template);
}
