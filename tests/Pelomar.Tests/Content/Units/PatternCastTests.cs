/*
 * Runs units with unusual firing patterns through their cycle and checks damage, state flags and
 * visible sprites at chosen moments. Each test places its units around the ring's front and steps
 * the level, mostly with Seconds; the gopher timing test steps the world frame by frame to catch
 * the moment a flag flips. Placement order is part of some tests, since a unit may gain from a
 * neighbour that is already standing when it arrives.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The units whose skills shape their fire or make them pay for it, in a real level.</summary>
public sealed class PatternCastTests : WorldTest
{
    private readonly Sparring ring;

    public PatternCastTests() => ring = new Sparring(Game).Quiet();

    [Fact]
    public void TheTimeConchBlowsOnceAfterItsBreathSlowingWhatCameCloseAndIsGone()
    {
        var conch = Sparring.Place(PatternUnits.时间海螺, ring.Front);
        // The enemy is put in reach only after the conch has stood for a moment, so it is caught
        // by the blow and not by the placing.
        Seconds(0.2f);
        var enemy = Sparring.Target(Enemies.蘑菇怪, ring.Front + new Vector2(0.9f, 0f));
        Seconds(0.4f);

        Assert.True(Lost(enemy) > 0f, "hit");
        Assert.True(enemy.Require<模块_状态属性>().当前状态列表.Exists(status => status.状态类型 == 状态枚举.减速), "slowed");
        Seconds(2f);
        Assert.False(conch.IsAlive);
    }

    [Fact]
    public void TheGopherLiesLowForSixSecondsThenBlowsWhatStandsOnIt()
    {
        var gopher = Sparring.Place(PatternUnits.自爆地鼠, ring.Front);
        var enemy = Sparring.Target(Enemies.蘑菇怪, ring.Front);
        // The checks bracket the blast: no damage at 5.5 seconds, some by 7, and the gopher lying
        // low again by 10.5.
        Seconds(5.5f);
        Assert.Equal(0f, Lost(enemy));
        Seconds(1.5f);

        Assert.True(Lost(enemy) > 0f, "blown");
        Seconds(3.5f);
        Assert.True(gopher.Require<模块_攻击属性>().是否被动攻击);
    }

    /// <summary>Five rounds of lying low and of the wait from the first shot to the blast, summed.</summary>
    [Theory]
    [InlineData(60f, 1f)]
    [InlineData(15f, 3f)]
    [InlineData(20f, 3f)]
    public void TheGopherLiesLowAndWaitsToBlowAsLongAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        var gopher = Sparring.Place(PatternUnits.自爆地鼠, ring.Front);
        // The target must outlast every blast, or the gopher would run out of something to shoot
        // at midway.
        Sparring.Target(Enemies.蘑菇怪, ring.Front).设定生命值(1e9f);
        var (mole, weapon) = (gopher.Require<词条_100060自爆地鼠>(), gopher.Require<模块_攻击属性>());
        (mole.准备时间, mole.攻击延迟时间, mole.当前攻击延迟时间) = (5.5f, 2.9f, 2.9f);
        // One whole round passes unmeasured, so the count starts just as the gopher goes down and
        // the first lying low is complete.
        Until(() => !weapon.是否被动攻击);
        Until(() => weapon.是否被动攻击);

        Clock.Scale = speed;
        var (lyingLow, waiting, since, shotAt) = (0f, 0f, Clock.Time, 0f);
        for (var rounds = 0; rounds < 5;)
        {
            // The flags are copied before the step, so comparing them afterwards shows which of
            // them flipped in this frame.
            var (passive, shooting) = (weapon.是否被动攻击, mole.是否攻击);
            Game.World.Step(1f / framesPerSecond);
            if (passive && !weapon.是否被动攻击)
            {
                lyingLow += Clock.Time - since;
            }
            else if (!passive && weapon.是否被动攻击)
            {
                (waiting, since) = (waiting + Clock.Time - shotAt, Clock.Time);
                rounds++;
            }

            // The wait runs from the first shot, so time between coming up and shooting is left
            // out of both sums.
            if (!shooting && mole.是否攻击 && !weapon.是否被动攻击)
            {
                shotAt = Clock.Time;
            }
        }

        var frame = speed / framesPerSecond;
        // A round is 5.5 + 2.9 = 8.4 seconds, so five make 42. The slack is one frame for the
        // whole sum, 0.2 seconds at 15 frames and speed 3; overshooting by a frame in each round
        // would add up and fail.
        Assert.InRange(lyingLow + waiting, (5f * 8.4f) - 0.01f, (5f * 8.4f) + frame + 0.01f);
    }

    [Fact]
    public void TheGeckoSpendsItsSalvoThenIsAnInvulnerableTailThatStillFights()
    {
        var gecko = Sparring.Place(PatternUnits.枪火壁虎, ring.Front);
        var enemy = Sparring.Target(Enemies.蘑菇怪, ring.Front + new Vector2(3f, 0f));
        Seconds(3.3f);

        Assert.True(gecko.当前是否无敌);
        Assert.Contains(gecko.Owner.GetAllInChildren<SpriteRenderer>(), look => look.Sprite?.Name == "units/枪火壁虎尾巴");
        // Damage so far belongs to the salvo, so only a further loss proves that the tail is
        // shooting.
        var lost = Lost(enemy);
        Seconds(2f);
        Assert.True(Lost(enemy) > lost, "still shooting");
    }

    [Fact]
    public void TheMedicBeeTowersHoneyShotSplashesHoneyNotCoffee()
    {
        var spot = ring.Front + new Vector2(3f, 0f);
        // Creates the shot's splash objects directly at the spot, with no need to fire or hit
        // anything.
        PatternShots.子弹_蜂蜜弹.Specimen.Require<模块_伤害精灵>().触发召唤物.ForEach(splash => splash.Create(spot));
        Seconds(0.1f);

        // Matching the exact position leaves out objects elsewhere in the level.
        var shown = SceneObject.Roots().FindAll(root => root.IsActive && root.Position == spot)
            .ConvertAll(root => root.Template);
        Assert.Equal((true, false), (shown.Contains(Effects.蜜汁爆炸), shown.Contains(Effects.咖啡爆炸)));
    }

    [Fact]
    public void ASharkFanPlacedBesideTheGhostSharkCannonFollowsItsCritsWithGhostSharks()
    {
        // This fan settles before the cannon exists and serves as the control: it must stay
        // without the bonus that the later one gets.
        var alone = Sparring.Place(PatternUnits.鲨卷风扇, ring.Front + new Vector2(0f, -3f));
        Seconds(0.1f);
        Sparring.Place(PatternUnits.幽灵白鲨炮, ring.Front + new Vector2(-2f, 0f));
        var fan = Sparring.Place(PatternUnits.鲨卷风扇, ring.Front);
        var crits = fan.Require<模块_攻击详细属性>();
        (crits.暴击率, crits.变化暴击率) = (1f, 0f);
        // The rate is worked out again after both parts are written; a base of 1 makes crits
        // certain, so the test does not hang on luck.
        crits.运算暴击率();
        Sparring.Target(Enemies.蘑菇怪, ring.Front + new Vector2(2f, 0f));
        Seconds(2f);

        Assert.Equal((false, true), (alone.Require<词条_100180_鲨卷风扇>().是否加成, fan.Require<词条_100180_鲨卷风扇>().是否加成));
        Assert.Contains(SceneObject.Roots(), root => root.Template == UpgradeShots.子弹_幽灵鲨子弹);
    }

    /// <summary>
    /// Attribute arguments must be constants, so each case passes a template's name, which the
    /// catalogue turns back into the template.
    /// </summary>
    [Theory]
    [InlineData(nameof(PatternUnits.左轮山贼猫))]
    [InlineData(nameof(PatternUnits.喷子路霸熊))]
    public void TheCatAndTheBearRaiseTheirWhiteFlagOnlyWhileTheyRunToTheBaseCar(string name)
    {
        var runner = Sparring.Place(AssetCatalogue.Find<Template>(name)!, ring.Front);
        Seconds(0.2f);
        // The flag starts hidden, so inactive children must be searched too; Single also fails if
        // there is no flag or more than one.
        var flag = runner.Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Single(look => look.Sprite?.Name == "effects/white-flag");
        Assert.False(flag.Owner.IsActive);

        runner.当前生命值 = runner.当前生命值上限 * 0.4f;
        Seconds(0.1f);
        Assert.True(flag.Owner.IsActive);
        // Restoring full health must lower the flag again, which shows that it follows the run and
        // is not raised for good.
        runner.当前生命值 = runner.当前生命值上限;
        Seconds(0.1f);
        Assert.False(flag.Owner.IsActive);
    }
}
