/*
 * Tests what mutation factors do to units on a sparring field. PlaceStar sets up the scene, a
 * field with the factor's first friendly talent and one unit, then waits for the talent to act on
 * it. Most tests then send kill, strike, damage or healing messages straight to the unit instead
 * of fighting, which makes the number of events exact. Effects are read as differences from a
 * value taken beforehand, and random ones are checked against a range.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class StarMutationTests : WorldTest
{
    /// <summary>
    /// Matches the suffix of spawned copies, so callers can count what has appeared by taking the
    /// difference of two calls.
    /// </summary>
    private static int Count(string name) => SceneObject.FindAllNamed(name + "(Clone)", []).Count;

    private (Sparring Field, 模块_基本属性 Unit) PlaceStar(突变因子数据模版 factor, Template template)
    {
        EnterScene();
        var field = new Sparring(Game, factor.友方天赋列表[0]).Quiet();
        var unit = Sparring.Place(template, field.Front);
        // The talent needs this moment to reach the unit; values read earlier could miss its
        // effect.
        Seconds(0.3f);
        return (field, unit);
    }

    [Fact]
    public void AStarTurretGrowsOnEveryKillAndAStarGuardHardensUnderBlowsAndSoftensWhenHealed()
    {
        var (field, turret) = PlaceStar(Mutations.明星禽甲, Turrets.小鸡炮台);
        var attack = turret.Owner.Require<模块_攻击属性>().当前攻击力;
        for (var i = 0; i < 7; i++)
        {
            turret.Owner.Send(消息.击杀判断, field.Front);
        }

        // Seven kills add one point of attack each.
        Assert.Equal(attack + 7f, turret.Owner.Require<模块_攻击属性>().当前攻击力, 0.01f);

        var guard = Sparring.Place(Guards.铁甲龟, field.Front + new Vector2(0f, 2f));
        Seconds(0.3f);
        // Read after the wait, so the guard's starting bonus is not mistaken for growth.
        // Twenty-five blows then add two points, and one healing takes one back.
        var block = guard.当前格挡值;
        for (var i = 0; i < 25; i++)
        {
            guard.Owner.Send(消息.受到伤害);
        }

        Frames(2);
        Assert.Equal(block + 2f, guard.当前格挡值, 0.01f);
        guard.Owner.Send(消息.治疗出现, 10f);
        Frames(2);
        Assert.Equal(block + 1f, guard.当前格挡值, 0.01f);
    }

    [Fact]
    public void AStarNestHoldsFourAStarWarriorThrowsPiercingDolphinsAndAStarTrapPaysForEverySecondKill()
    {
        var (field, nest) = PlaceStar(Mutations.明星禽甲, Nests.蚂蚁巢穴);
        Assert.Equal(4, nest.Owner.Require<词条_100009_巢穴类召唤>().召唤物上限);

        var warrior = Sparring.Place(Warriors.机械猩猩, field.Front + new Vector2(0f, 2f));
        Seconds(0.3f);
        warrior.Owner.Send(消息.攻击发动);
        var weapon = warrior.Owner.Require<模块_攻击属性>();
        Assert.Equal((Partners.引用器.预制体.子弹_海豚, 5), (weapon.子弹, weapon.穿透数量));

        var trap = Sparring.Place(Traps.地刺, field.Front + new Vector2(0f, -2f));
        Seconds(0.3f);
        var coins = Count("掉落_货币小");
        for (var i = 0; i < 200; i++)
        {
            trap.Owner.Send(消息.击杀判断, field.Front + new Vector2(0f, -2f));
        }

        // The coins are left to chance: 200 kills should give about 100, and the range allows 30
        // either way.
        Assert.InRange(Count("掉落_货币小") - coins, 70, 130);
    }

    [Fact]
    public void AStarTwoTurretFiresVolleysOfTenAndATrapBecomesAMantisBladeAfterItsThirtiethStrike()
    {
        var (field, turret) = PlaceStar(Mutations.明星禽甲2, Turrets.小鸡炮台);
        Assert.Equal(-5f, turret.Owner.Require<模块_攻击属性>().变化百分比攻击速度, 0.01f);
        var shots = 0;
        turret.Owner.Require<模块_攻击>().事件_子弹生成.Add(turret.Owner.Require<模块_攻击>(), _ => shots++);
        turret.Owner.Send(消息.攻击发动);
        Seconds(1f);
        // Only the strike message is sent, without the attack itself, so nine extra shots are
        // counted; with the attack's own they make ten.
        Assert.Equal(9, shots);

        var trap = Sparring.Place(Traps.地刺, field.Front + new Vector2(0f, 2f));
        Seconds(0.3f);
        var blades = Count("螳螂刀片_活动");
        // Twenty-nine strikes must leave the trap alive, which shows that the next one is what
        // turns it into a blade.
        for (var i = 0; i < 29; i++)
        {
            trap.Owner.Send(消息.攻击发动);
        }

        Frames(2);
        Assert.True(trap.Owner.IsAlive);
        trap.Owner.Send(消息.攻击发动);
        Frames(2);
        Assert.False(trap.Owner.IsAlive);
        Assert.Equal(blades + 1, Count("螳螂刀片_活动"));
    }

    [Fact]
    public void OnAClientAStarTwoTrapLeavesItsTurnToTheHost()
    {
        var (_, trap) = PlaceStar(Mutations.明星禽甲2, Traps.地刺);
        Steam联机管理器.当前联机状态 = Steam联机管理器.联机状态.客户端;
        // Thirty strikes use up the trap in the test above, but as a client it has to stay.
        for (var i = 0; i < 30; i++)
        {
            trap.Owner.Send(消息.攻击发动);
        }

        Seconds(0.5f);
        Assert.True(trap.Owner.IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachLivingStarTwoWarriorToughensTheBaseCarUntilItFallsOrIsDemolished(bool demolished)
    {
        var (field, first) = PlaceStar(Mutations.明星禽甲2, Warriors.机械猎犬);
        // The first of three is already in.
        var resistance = field.Car.变化抗性 - 0.04f;
        var others = Enumerable.Range(1, 2).Select(i => Sparring.Place(Warriors.机械猎犬, field.Front + new Vector2(0f, i))).ToList();
        Seconds(0.3f);
        // Three warriors at 0.04 each make 0.12 above the value without them.
        Assert.Equal(resistance + 0.12f, field.Car.变化抗性, 0.001f);

        // Destroying the unit skips the damage path, so both ways out must take back its share, or
        // the car would keep the resistance.
        foreach (var warrior in others.Prepend(first))
        {
            if (demolished)
            {
                warrior.Owner.Destroy();
            }
            else
            {
                warrior.Owner.Require<模块_受伤>().实现伤害(99_999f);
            }
        }

        Seconds(0.5f);
        Assert.Equal(resistance, field.Car.变化抗性, 0.001f);
    }

    [Theory]
    [InlineData("guard", typeof(词条_348_宝石虫))]
    [InlineData("warrior", typeof(词条_100124_喷子路霸熊))]
    [InlineData("trap", typeof(词条_200009_落雷金枪鱼))]
    [InlineData("special", typeof(词条_244_黄金龙雕像))]
    public void AStarThreeUnitTakesTheKitOfItsCategoryAndNoOther(string kind, Type kit)
    {
        var template = kind switch
        {
            "guard" => Guards.铁甲龟,
            "warrior" => Warriors.机械猎犬,
            "trap" => Traps.地刺,
            _ => Specials.鸡蛋,
        };
        var (_, unit) = PlaceStar(Mutations.明星禽甲3, template);
        Type[] kits = [typeof(词条_348_宝石虫), typeof(词条_100124_喷子路霸熊), typeof(词条_200009_落雷金枪鱼), typeof(词条_244_黄金龙雕像)];
        // The template may already carry one of the kits. Those are added to the expected set so
        // that they are not taken for an effect of the talent; sorting both sides makes the order
        // irrelevant.
        var innate = kits.Where(other => template.Specimen.Get(other) is not null);
        Assert.Equal([.. innate.Append(kit).Distinct().OrderBy(type => type.Name)],
            kits.Where(other => unit.Owner.Get(other) is not null).OrderBy(type => type.Name));
    }

    [Fact]
    public void AStarThreeNestOfLowRarityChangesItsCreatureHalfTheTimeAndAnEpicOneNever()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.明星禽甲3.友方天赋列表[0]).Quiet();
        var own = Nests.蚂蚁巢穴.Get<词条_100009_巢穴类召唤>()!.召唤物列表[0];
        List<string> plain = [], epic = [];
        for (var i = 0; i < 24; i++)
        {
            // Six nests to a row, two units between rows: nest 7 stands at column 1, offset 2.
            var nest = Sparring.Place(Nests.蚂蚁巢穴, field.Front + new Vector2(i % 6, i / 6 * 2));
            // Set right after placing and before time passes, so that the talent sees the rarity.
            // Even numbers are common and odd ones epic, twelve of each.
            nest.稀有度 = i % 2 == 0 ? 稀有度枚举.普通 : 稀有度枚举.史诗;
            Seconds(0.2f);
            (i % 2 == 0 ? plain : epic).Add(nest.Owner.Require<词条_100009_巢穴类召唤>().召唤物列表[0].Name);
        }

        Assert.All(epic, name => Assert.Equal(own.Name, name));
        // About six of the twelve should change; the wide range allows for chance.
        Assert.InRange(plain.Count(name => name != own.Name), 2, 10);
        Assert.All(plain.Where(name => name != own.Name), name => Assert.StartsWith("禽甲", name));
    }

    [Fact]
    public void AGoldenBasketballHitsAsHardAsItIsLargeAndFliesAsSlowlyAndAReusedOneStartsAfresh()
    {
        var (_, turret) = PlaceStar(Mutations.黄金右手, Turrets.小鸡炮台);
        var weapon = turret.Owner.Require<模块_攻击属性>();
        Assert.Same(StarShots.子弹_篮球, weapon.子弹);
        // Taken from the prefab and not from an earlier shot, so scaling that piles up on a reused
        // shot would show.
        var speed = StarShots.子弹_篮球.Get<模块_伤害精灵_飞行>()!.飞行速度;
        var hand = turret.Owner.Require<词条_100018_黄金右手>();
        var attack = turret.Owner.Require<模块_攻击>();
        HashSet<SceneObject> seen = [];
        var reused = 0;
        for (var i = 0; i < 12; i++)
        {
            attack.攻击();
            turret.Owner.Send(消息.攻击发动);
            var shot = attack.LastShot!;
            reused += seen.Add(shot.Owner) ? 0 : 1;
            // The size drawn for this shot drives all three values: a size of 2 would give double
            // damage, half the speed and a scale of 1.1.
            Assert.Equal(weapon.当前攻击力 * hand.随机大小, shot.伤害数据.攻击伤害, 0.05f);
            Assert.Equal(speed / hand.随机大小, shot.Get<模块_伤害精灵_飞行>()!.飞行速度, 0.01f);
            Assert.Equal(hand.随机大小 * 0.55f, shot.Owner.LocalScale.X, 0.01f);
            Assert.True(shot.伤害数据.是否击退);
            Seconds(1.2f);
        }

        // Without a reused shot the loop would have tested new ones alone and said nothing about
        // starting afresh.
        Assert.True(reused > 0, "the pool should hand a shot out again");
    }
}
