/*
 * Tests two battlefield mutations, the maze (传统塔防) and the tall hat (戴高帽). Most tests hand the
 * first friendly talent of a mutation to a Sparring, place units around its car and let time run,
 * because the effects arrive some frames after placing. The maze tests then read invulnerability
 * and the ground navigation map, which have to agree on what is a wall. The hat tests move the
 * hero about and drive its lifting component directly.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class BattlefieldMutationTests : WorldTest
{
    [Fact]
    public void InTheMazeBuildingsAreWallsUntilOneShutsTheRoute()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.传统塔防.友方天赋列表[0]).Quiet();
        var map = Partners.Get<导航管理器>().地面导航地图!;

        var wall = Sparring.Place(Turrets.小鸡炮台, field.Front);
        var warrior = Sparring.Place(Warriors.机械猩猩, field.Front + new Vector2(3f, 0f));
        Seconds(1.5f);
        Assert.Equal((true, false), (wall.当前是否无敌, warrior.当前是否无敌));
        Assert.False(map.IsWalkable(field.Front));

        // Taken while the wall still stands, to show below that the shared parent outlives the
        // last building under it.
        var walls = 词条_100001_传统塔防.建筑单位父物体!;
        wall.Owner.Destroy();
        Frames(2);
        Assert.True(map.IsWalkable(field.Front));
        Assert.True(walls.IsAlive);

        List<模块_基本属性> ring = [];
        // The spiral yields 49 cells. Skipping the first 25, the inner five by five, leaves the 24
        // cells of the outer ring around the car.
        foreach (var cell in 词条_100025_举起禽甲_玩家.SpiralMatrixIII(7, 7).Skip(25))
        {
            ring.Add(Sparring.Place(Turrets.小鸡炮台, field.Car.Position + cell));
            // Each turret gets time to become a wall before the next is placed, so the route is
            // shut by one known building at a time.
            Seconds(0.6f);
        }

        Seconds(1f);
        // The one turret that can still be hurt is the one that shut the route.
        Assert.Single(ring, turret => !turret.当前是否无敌);
    }

    [Fact]
    public void InTheMazeABuildingCannotBeHurtFromTheMomentItBecomesAWall()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.传统塔防.友方天赋列表[0]).Quiet();
        var wall = Sparring.Place(Turrets.小鸡炮台, field.Front);
        // Waits for the component itself instead of a fixed time, so the hit lands one frame after
        // the building becomes a wall.
        Until(() => wall.Owner.Has<词条_100001_传统塔防>());
        Frames(1);

        var health = wall.当前生命值;
        wall.Owner.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 30f });
        Assert.Equal(health, wall.当前生命值);
    }

    [Fact]
    public void ABuildingThatComesWithTheOneThatShutsTheRouteDoesNotKeepItShut()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.传统塔防.友方天赋列表[0]).Quiet();
        var ring = 词条_100025_举起禽甲_玩家.SpiralMatrixIII(7, 7).Skip(25).Select(cell => field.Car.Position + cell).ToList();
        // Leaves a single gap at ring[0], which the closer fills later.
        ring.Skip(1).ToList().ForEach(spot => Sparring.Place(Turrets.小鸡炮台, spot));
        Seconds(0.5f);

        // Two players may build in one frame, and only one of the two shuts the ring.
        var closer = Sparring.Place(Turrets.小鸡炮台, ring[0]);
        // This spot lies well outside the ring, which reaches 3 from the car, so this building
        // blocks nothing.
        Sparring.Place(Turrets.小鸡炮台, field.Car.Position + new Vector2(8f, 8f));
        Seconds(1f);

        // Set only by the callback. It stays null if no answer comes, and the assertion then
        // fails.
        List<Vector2>? route = null;
        Partners.Get<导航管理器>().地面导航地图!.RequestPath(路径显示.路径显示列表[0].Position, field.Car.Position, path => route = path);
        Frames(2);
        Assert.NotNull(route);
        Assert.False(closer.当前是否无敌);
    }

    [Theory]
    [InlineData("guard", false, 2, true, true)]
    [InlineData("guard", true, 2, false, false)]
    [InlineData("trap", false, 0, false, true)] // A trap cannot be hurt anyway.
    public void InTheMazeAGuardGivesBackTwoPowerAndOnlyAPlacedBuildingIsAWall(
        string kind, bool summoned, int power, bool wall, bool invulnerable)
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.传统塔防.友方天赋列表[0]).Quiet();
        static int Power() => SceneObject.FindAllNamed("动力(Clone)", []).Count;
        var before = Power();

        // Well away from the hero, who would pick the power up.
        var unit = Sparring.Place(kind == "guard" ? Guards.铁甲龟 : Traps.地刺, field.Front + new Vector2(8f, 5f));
        if (summoned)
        {
            // Marked before any time runs, so the mutation already sees a summoned unit when it
            // looks at it.
            unit.单位定位列表.Add(单位定位枚举.召唤物);
        }

        Seconds(1.2f);
        var map = Partners.Get<导航管理器>().地面导航地图!;
        // Power is compared with the count before placing. The trap row shows that being
        // invulnerable and being a wall are separate things.
        Assert.Equal((before + power, wall, invulnerable), (Power(), !map.IsWalkable(unit.Position), unit.当前是否无敌));
    }

    [Theory]
    [InlineData(true, 0.6f)]
    [InlineData(false, 1f)]
    public void InTheMazeAFlyingEnemyIsSlowedAndEveryEnemySqueezesThroughGaps(bool flies, float share)
    {
        EnterScene();
        // No mutation is given here. The enemy component is added by hand to one of two like
        // enemies, and the other serves as the measure.
        new Sparring(Game).Quiet();
        var template = flies ? Enemies.飞行豌豆 : Enemies.豌豆爬虫;
        var plain = Sparring.Send(template, new Vector2(-6f, 4f));
        var squeezed = Sparring.Send(template, new Vector2(-6f, 6f));
        squeezed.Owner.Add<词条_100002_传统塔防_敌方>();
        Seconds(1f);
        Assert.Equal(
            plain.Require<模块_移动属性>().当前移动速度 * share, squeezed.Require<模块_移动属性>().当前移动速度, 0.01f);
        // The narrower radius comes later than the slowdown: not yet at 1 s, but in place by 1.7
        // s.
        Assert.NotEqual(0.2f, squeezed.Require<PathAgent>().AvoidanceRadius);

        Seconds(0.7f);
        Assert.Equal(0.2f, squeezed.Require<PathAgent>().AvoidanceRadius);
    }

    /// <summary>
    /// The share does not simply rise with the page: at difficulty 15 page 8 gives 0.75, yet page 9
    /// gives only 0.5 even at 20. Difficulty 14 gives nothing even on page 9. With 0.75, a turret
    /// of 100 base health would have 175.
    /// </summary>
    [Theory]
    [InlineData(14, 9, 0f)]
    [InlineData(15, 2, 0.25f)]
    [InlineData(15, 8, 0.75f)]
    [InlineData(20, 9, 0.5f)]
    public void OnTheHardestDifficultiesTheMazesBuildingsGrowSturdierWithDepth(int difficulty, int page, float share)
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.传统塔防.友方天赋列表[0]).Quiet();
        (Partners.总结.单局统计数据.当前难度, Partners.总结.地图存档.当前地图页位置) = (difficulty, page);
        // Placed after the difficulty and page are set, so that they are in force when its health
        // is worked out.
        var turret = Sparring.Place(Turrets.小鸡炮台, field.Front);
        Seconds(0.6f);

        Assert.Equal(turret.生命值 * (1f + share), turret.当前生命值上限, 0.01f);
    }

    [Fact]
    public void ATallHatCarriesARealTurretAndLeavesTheBaseCar()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.戴高帽.友方天赋列表[0]).Quiet();
        var hero = Partners.玩家!;
        var lifter = hero.Require<词条_100025_举起禽甲_玩家>();
        var turret = Sparring.Place(Turrets.小鸡炮台, field.Front);
        Seconds(1f);

        // The car is tried first, while the hero carries nothing, so a full stack cannot be why it
        // stays behind.
        foreach (var spot in (Vector2[])[field.Car.Position, field.Front])
        {
            hero.Position = spot;
            lifter.拾起机械();
        }

        // Moving off makes the landing spot differ from the place where the turret was picked up.
        hero.Position += new Vector2(2f, 0f);
        Seconds(0.5f);
        Assert.Equal([turret.Owner], lifter.holds);
        Assert.True(lifter.放下机械());
        Assert.Equal(PlacementGrid.Snap(hero.Position), turret.Position);
    }

    [Fact]
    public void AFallenHeroWithATallHatSetsItsStackDownOneUnitAFrame()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.戴高帽.友方天赋列表[0]).Quiet();
        var hero = Partners.玩家!;
        var lifter = hero.Require<词条_100025_举起禽甲_玩家>();
        var units = new[] { field.Front, field.Front + new Vector2(0f, 3f) }.Select(spot => Sparring.Place(Turrets.小鸡炮台, spot)).ToList();
        Seconds(1f);
        foreach (var unit in units)
        {
            hero.Position = unit.Position;
            lifter.拾起机械();
        }

        hero.Require<模块_玩家_死亡>().死亡实现();
        // Two units are held, so one frame leaves 1 and the next leaves 0. Setting both down at
        // once would fail on the first pass.
        foreach (var left in (int[])[1, 0])
        {
            Frames();
            Assert.Equal(left, lifter.holds.Count);
        }

        // Each unit must be free of any parent and stand exactly on a grid spot.
        Assert.All(units, unit => Assert.True(unit.Owner.Parent is null && PlacementGrid.Snap(unit.Position) == unit.Position));
    }
}
