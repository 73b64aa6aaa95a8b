/*
 * Checks the mutations that an enemy's script rolls, the turrets that falling enemies leave
 * behind, and what shrinking does to a unit, its shots and its range ring. Each test enters the
 * scene and quiets a Sparring field before it makes its units. Chances are judged by many tries
 * against a band around the expected count, in several tests after reseeding the random source. To
 * look at one mutation by itself, a test gives the script two frames to run and then sets the flag
 * by hand.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class EvolutionMutationTests : WorldTest
{
    private static int Count(string name) => SceneObject.FindAllNamed(name + "(Clone)", []).Count;

    /// <summary>
    /// Of 270 enemies, five ninths are 150 that perish, and one ninth is 30 for each of the four
    /// other outcomes: fangs, gold, greater size and another shot. The bands of 25 and 15 either
    /// side leave room for chance.
    /// </summary>
    [Fact]
    public void FiveEnemiesInNinePerishAsTheyAppearAndOneInNineTakesEachOtherOutcome()
    {
        EnterScene();
        new Sparring(Game).Quiet();
        Chance.Game.Reseed(4);
        var evolved = Enumerable.Range(0, 270)
            .Select(i => Sparring.Send(Vanguards.一层先锋, new Vector2(i % 18, i / 18)).Owner.Add<词条_100019_不稳定进化_敌方>())
            .ToList();
        Seconds(0.5f);

        // An enemy without health counts as dead even if its object is still in the scene.
        var living = evolved.FindAll(script => script.IsAlive && script.Owner.Require<模块_基本属性>().当前生命值 > 0f);
        Assert.InRange(270 - living.Count, 125, 175);
        Assert.InRange(living.Count(script => script.是否獠牙突变), 15, 45);
        Assert.InRange(living.Count(script => script.是否吞金突变), 15, 45);
        Assert.InRange(living.Count(script => script.Owner.LocalScale.X > 1.2f), 15, 45);
        Assert.InRange(living.Count(script => script.Owner.Require<模块_攻击属性>().子弹?.Name == "子弹_小地震波"), 15, 45);
    }

    /// <summary>
    /// Five ninths of 90 are 50, within a band of 15 either side. Only the object's being gone
    /// counts here, not its health.
    /// </summary>
    [Theory]
    [InlineData(nameof(Enemies.乐薯))]
    [InlineData(nameof(Enemies.春笋))]
    public void AnEnemyThatComesOutOfTheGroundPerishesFiveTimesInNineAsWell(string kind)
    {
        EnterScene();
        new Sparring(Game).Quiet();
        Chance.Game.Reseed(4);
        var template = AssetCatalogue.Find<Template>(kind)!;
        var evolved = Enumerable.Range(0, 90)
            .Select(i => Sparring.Send(template, new Vector2(i % 18, i / 18)).Owner.Add<词条_100019_不稳定进化_敌方>())
            .ToList();
        Seconds(0.5f);

        Assert.InRange(evolved.Count(script => !script.IsAlive), 35, 65);
    }

    /// <summary>
    /// Hits are divided by four and the rest is lost: 9 hits give 2 coins, 3 give none, and 40
    /// reach the full ten.
    /// </summary>
    [Theory]
    [InlineData(40, 10)]
    [InlineData(9, 2)]
    [InlineData(3, 0)]
    public void AGoldSwallowerSpillsACoinForEveryFourthHitAndTenAtMost(int hits, int coins)
    {
        EnterScene();
        new Sparring(Game).Quiet();
        var enemy = Sparring.Send(Vanguards.一层先锋, Vector2.Zero);
        var script = enemy.Owner.Add<词条_100019_不稳定进化_敌方>();
        // Lets the script start and make its own roll first, which could otherwise undo the flag
        // and the zeroed counters set next.
        Frames(2);
        script.是否吞金突变 = true;
        (script.金钱数, script.受击次数) = (0, 0);
        for (var i = 0; i < hits; i++)
        {
            // A hit of no damage still counts as a hit but cannot kill the enemy before the last
            // one.
            enemy.Owner.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 0f });
        }

        var before = Count("掉落_货币小");
        enemy.Owner.Send(消息.死亡触发);
        Assert.Equal(coins, Count("掉落_货币小") - before);
    }

    [Fact]
    public void AFangedEnemyHealsTwoPercentOfItsCapWithEveryShot()
    {
        EnterScene();
        new Sparring(Game).Quiet();
        // A seed whose roll spares the enemy, which five rolls in nine kill.
        Chance.Game.Reseed(1);
        var enemy = Sparring.Send(Vanguards.三层先锋, Vector2.Zero);
        var script = enemy.Owner.Add<词条_100019_不稳定进化_敌方>();
        Frames(2);
        // The cap must be known before half of it can be set as the enemy's health.
        Until(() => enemy.当前生命值上限 > 0f);
        script.是否獠牙突变 = true;
        var cap = enemy.当前生命值上限;
        // Half health leaves room for the heal: with a cap of 100, one shot takes 50 to 52, which
        // is 0.52 of the cap.
        enemy.当前生命值 = cap / 2f;
        enemy.Owner.Send(消息.攻击发动);
        Assert.Equal(cap * 0.52f, enemy.当前生命值, 0.5f);
    }

    /// <summary>
    /// The four pages fall one into each arm of the switch below. A share of 0.1 means about 90
    /// turrets from 900 deaths, and the tolerance of 0.04 allows 54 to 126.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(5, 1f / 9f)]
    [InlineData(8, 1f / 7f)]
    [InlineData(9, 0.125f)]
    public void AFallingEnemyLeavesAnEnemyTurretNowAndThenOfItsDepth(int page, float share)
    {
        EnterScene();
        new Sparring(Game).Quiet();
        Partners.总结.地图存档.当前地图页位置 = page;
        // A bare object with nothing but the script can be sent the death message over and over,
        // so one carrier serves for all 900 deaths.
        var carrier = SceneObject.Create("armed", body => body.Add<词条_100010_奸商_武装植物>());
        Frames(1);

        const int deaths = 900;
        for (var i = 0; i < deaths; i++)
        {
            carrier.Send(消息.死亡触发);
        }

        string[] turrets = page switch
        {
            <= 3 => ["敌方弗朗鸡炮台"],
            <= 6 => ["敌方弗朗鸡炮台", "敌方一拳鼠塔"],
            <= 8 => ["敌方一拳鼠塔", "敌方穿山甲榴弹炮"],
            _ => ["敌方弗朗鸡炮台", "敌方一拳鼠塔", "敌方穿山甲榴弹炮"],
        };
        Assert.InRange(turrets.Sum(Count) / (float)deaths, share - 0.04f, share + 0.04f);
        // The sum alone would pass if one kind made up for another that is missing, so each kind
        // must turn up.
        Assert.All(turrets, turret => Assert.True(Count(turret) > 0));
    }

    [Fact]
    public void AShrunkUnitIsHalfItsSizeFasterAndFiresSmallerShots()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.基地车放大.友方天赋列表[0]).Quiet();
        var turret = Sparring.Place(Turrets.小鸡炮台, field.Front);
        Sparring.Target(Enemies.蘑菇怪, field.Front + new Vector2(2.5f, 0f));
        // Counted before time passes, so the one power that the next half second brings shows up
        // as the difference.
        var power = Count("动力");
        Seconds(0.5f);

        Assert.Equal(0.5f, turret.Owner.LocalScale.X, 0.01f);
        Assert.Equal(power + 1, Count("动力"));
        List<float> sizes = [];
        var attack = turret.Owner.Require<模块_攻击>();
        // Runs the fight for four seconds and notes the scale of the latest shot each time it is
        // called; before the first shot it adds nothing. The list must then not be empty, because
        // Assert.All passes on an empty one.
        field.Fight(4f, _ => sizes.AddRange(attack.LastShot is { } shot ? [shot.Owner.LocalScale.X] : []));
        Assert.NotEmpty(sizes);
        Assert.All(sizes, size => Assert.Equal(0.75f, size, 0.01f));
    }

    // Both mutation modes may bring the shrinking factor, and a shrinking upgrade may come before it.
    [Theory]
    [InlineData(2, 0, 0.25f, 0.75f)]
    [InlineData(3, 0, 0.25f, 0.625f)]
    [InlineData(1, 1, 0.3f, 0.85f)]
    [InlineData(1, 2, 0.25f, 0.875f)]
    public void StackedShrinksLeaveAUnitAQuarterOfItsSizeAtLeast(int talents, int worms, float size, float shotSize)
    {
        EnterScene();
        var talent = Mutations.基地车放大.友方天赋列表[0];
        var field = new Sparring(Game, talent).Quiet();
        // Starts at 1 because the field was already given the first copy.
        for (var copy = 1; copy < talents; copy++)
        {
            Partners.总结.获得全局加成(talent);
        }

        var turret = Sparring.Place(Turrets.小鸡炮台, field.Front, Enumerable.Repeat(367, worms));
        Sparring.Target(Enemies.蘑菇怪, field.Front + new Vector2(2.5f, 0f));
        Seconds(0.5f);

        // A third talent leaves the unit at 0.25, where two had brought it, while its shots go on
        // shrinking from 0.75 to 0.625: the floor holds for the body, not for the shots.
        Assert.Equal(size, turret.Owner.LocalScale.X, 0.01f);
        Assert.Equal(size, turret.Owner.LocalScale.Y, 0.01f);
        List<float> sizes = [];
        var attack = turret.Owner.Require<模块_攻击>();
        field.Fight(4f, _ => sizes.AddRange(attack.LastShot is { } shot ? [shot.Owner.LocalScale.X] : []));
        Assert.NotEmpty(sizes);
        Assert.All(sizes, shot => Assert.Equal(shotSize, shot, 0.01f));
    }

    [Fact]
    public void AFangedEnemyShrinksNoSmallerThanAQuarterOfItsSize()
    {
        EnterScene();
        new Sparring(Game).Quiet();
        Chance.Game.Reseed(4);
        var evolved = Enumerable.Range(0, 90).Select(i =>
        {
            var enemy = Sparring.Send(Vanguards.一层先锋, new Vector2(i % 18, i / 18)).Owner;
            // Set before the script is added, so the fangs shrink an enemy that is already small;
            // from 0.3 it must stop at 0.25.
            enemy.LocalScale = new Vector2(0.3f);
            return enemy.Add<词条_100019_不稳定进化_敌方>();
        }).ToList();
        Seconds(0.5f);

        var fanged = evolved.FindAll(script => script.IsAlive && script.是否獠牙突变);
        Assert.NotEmpty(fanged);
        Assert.All(fanged, script => Assert.Equal(0.25f, script.Owner.LocalScale.X, 0.001f));
    }

    /// <summary>
    /// The ring is a child of the turret, so its scale in the world is checked, not its local one:
    /// a shrunk parent must not shrink the ring. A range of 3 asks for 2 * 3 - 0.5 = 5.5, whatever
    /// the number of talents.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AShrunkUnitsRingShowsItsWholeRange(int talents)
    {
        EnterScene();
        var talent = Mutations.基地车放大.友方天赋列表[0];
        var field = new Sparring(Game, talents > 0 ? talent : null).Quiet();
        for (var copy = 1; copy < talents; copy++)
        {
            Partners.总结.获得全局加成(talent);
        }

        var turret = Sparring.Place(Turrets.小鸡炮台, field.Front);
        Seconds(0.5f);
        // Chosen before the ring is made, so that it is drawn for the attack range.
        turret.显示范围首选项 = 模块_基本属性.显示范围类型枚举.攻击范围;
        turret.Owner.Require<模块_范围显示模块>().生成光环();
        Frames(1);

        var range = turret.Owner.Require<模块_攻击属性>().攻击范围;
        var ring = turret.Owner.GetInChildren<光环范围脚本>()!;
        Assert.Equal((2f * range) - 0.5f, ring.Owner.Scale.X, 0.01f);
        Assert.Equal((2f * range) - 0.5f, ring.Owner.Scale.Y, 0.01f);
    }
}
