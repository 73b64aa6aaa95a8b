/*
 * Checks the upgrades that change what a unit's attacks inflict. An upgrade writes strength and
 * duration into the unit's profile entry for a status, and a granting one also lists the status
 * among those its attacks cause. The first tests read these right after the unit is made, send the
 * removal message and read them again to see what stays. The later ones fire volleys and follow
 * the statuses on the enemy, where each listed entry becomes a status of its own. Some upgrades
 * that touch attack speed or health are checked too.
 */
namespace Pelomar.Tests;

public sealed class ElementUpgradeTests : FightTest
{
    /// <summary>
    /// What an upgrade adds to one status of a fresh unit, and what stays once it is removed: a strength upgrade takes
    /// its strength back but keeps its extra time, an element upgrade keeps all of it.
    /// </summary>
    [Theory]
    [InlineData(typeof(词条_123_加大电量), 状态枚举.感电, 0.1f, 0f, 0f, false, 0f)]
    [InlineData(typeof(词条_124_跳动电流), 状态枚举.感电, 0f, 0f, 2f, false, 0f)]
    [InlineData(typeof(词条_136_沾满口水的毒囊), 状态枚举.中毒, 3f, 0f, 0f, false, 0f)]
    [InlineData(typeof(词条_200_粘液), 状态枚举.潮湿, 0f, 0f, 2f, false, 2f)]
    [InlineData(typeof(词条_201_剧烈喷水), 状态枚举.潮湿, 0.08f, 0f, 0f, false, 0f)]
    [InlineData(typeof(词条_320_磨刀石), 状态枚举.流血, 0f, 0f, 1f, false, 1f)]
    [InlineData(typeof(词条_322_锋利剃刀), 状态枚举.流血, 4f, 0f, 0f, false, 0f)]
    [InlineData(typeof(词条_174_血甲), 状态枚举.流血, 2f, 0f, 0f, true, 0f)]
    [InlineData(typeof(词条_176_集中血箭), 状态枚举.流血, 5f, 0f, 0f, true, 0f)]
    [InlineData(typeof(词条_246_暴血护甲), 状态枚举.流血, 2f, 0f, 0f, true, 0f)]
    [InlineData(typeof(词条_247_螃蟹旋风), 状态枚举.流血, -15f, 0f, 0f, true, 0f)]
    [InlineData(typeof(词条_248_单分子蟹钳), 状态枚举.流血, 5f, 0f, 0f, true, 0f)]
    [InlineData(typeof(词条_177_响尾蛇毒), 状态枚举.中毒, 3f, 0f, 0f, true, 0f)]
    [InlineData(typeof(词条_178_慢性毒液), 状态枚举.中毒, 1f, 0f, 1f, true, 1f)]
    [InlineData(typeof(词条_274_屁不能停), 状态枚举.中毒, -2f, 0f, 0f, true, 0f)]
    [InlineData(typeof(词条_179_集聚火焰), 状态枚举.灼烧, 2f, 0f, 0f, true, 0f)]
    [InlineData(typeof(词条_180_扩散火焰), 状态枚举.灼烧, 0f, 0.1f, 0f, true, 0f)]
    [InlineData(typeof(词条_181_超大火力), 状态枚举.灼烧, 0f, 0f, 1f, true, 1f)]
    [InlineData(typeof(词条_182_蓝火), 状态枚举.灼烧, 5f, -0.05f, 0f, true, 0f)]
    [InlineData(typeof(词条_183_太阳力量), 状态枚举.灼烧, 3f, 0.05f, 0f, true, 0f)]
    public void AnUpgradeRaisesItsStatusAndItsRemovalKeepsOnlyWhatIsForGood(
        Type member, 状态枚举 status, float damage, float weakening, float seconds, bool keepsStrength, float keptSeconds)
    {
        // The unit is fresh, so its entry holds only what the upgrade gave. The entry is fetched
        // once and must be the live one, as it is read again after the removal.
        var unit = Unit(made => made.Add(member));
        var entry = unit.Profile[status];
        // X is the strength and the other three share one figure: the row with 5 and -0.05 expects
        // (5, -0.05, -0.05, -0.05).
        var given = new Vector4(damage, weakening, weakening, weakening);
        Assert.Equal((given, seconds), (Rounded(entry.当前属性效果), entry.当前持续时间));

        unit.Send(消息.词条删除);
        // Only X can be taken back here. The time kept has its own column because it does not
        // follow from the time given: 词条_200_粘液 and 词条_124_跳动电流 both give 2 s, but only the first
        // leaves them.
        var kept = keepsStrength ? given : given with { X = 0f };
        Assert.Equal((kept, keptSeconds), (Rounded(entry.当前属性效果), entry.当前持续时间));
    }

    [Theory]
    [InlineData(typeof(词条_120_狂暴凶兽), 状态枚举.减速, 0.8f, 2f, false)]
    [InlineData(typeof(词条_224_表面淬火), 状态枚举.灼烧, 10f, 2f, true)]
    [InlineData(typeof(词条_304_火焰附魔), 状态枚举.灼烧, 10f, 2f, true)]
    [InlineData(typeof(词条_225_雷电之力), 状态枚举.感电, 0.25f, 5f, true)]
    [InlineData(typeof(词条_250_灵体攻击), 状态枚举.脆弱, 0.25f, 2f, true)]
    [InlineData(typeof(词条_271_80度热水), 状态枚举.潮湿, 0.25f, 5f, true)]
    [InlineData(typeof(词条_289_回家的诱惑), 状态枚举.减速, 0.25f, 2f, true)]
    public void AGrantingUpgradeListsItsStatusAgainAtEachStatusItsUnitIsGivenAndKeepsAllOnRemoval(
        Type member, 状态枚举 status, float strength, float seconds, bool repeats)
    {
        var unit = Unit(made => made.Add(member));
        var entry = unit.Profile[status];
        Assert.Equal([status], unit.Attack.当前造成状态);
        Assert.Equal((strength, seconds), (entry.当前属性效果.X, entry.当前持续时间));

        // Being given any status, here poison, sets off the upgrade again. 词条_224_表面淬火 goes from
        // 10 for 2 s to 20 for 4 s and is listed twice, and the removal that follows takes none of
        // it back. The row without repeats stays at its first grant.
        unit.Inflict(状态枚举.中毒, 1f, 1f);
        unit.Send(消息.词条删除);
        var times = repeats ? 2 : 1;
        Assert.Equal(Enumerable.Repeat(status, times), unit.Attack.当前造成状态);
        Assert.Equal((strength * times, seconds * times), (entry.当前属性效果.X, entry.当前持续时间));
    }

    /// <summary>
    /// A shell that poisons whoever hits it makes a shocking gun shock once more with each poisoning, and the gun's fall
    /// gives it one more.
    /// </summary>
    [Fact]
    public void AShockingGunThatHitsAPoisonShellShocksOnceMoreForEachPoisoningAndAsItFalls()
    {
        // Both sides get far more health than usual, so that neither falls before the three
        // volleys are done.
        var gun = Unit(made => made.With<词条_225_雷电之力>().With<模块_基本属性>(basics => basics.生命值 = 1000f));
        Enemy(2f, recipe: made => made.With<模块_基本属性>(basics => basics.生命值 = 100000f).With<词条_317_剧毒外壳>());
        for (var volley = 0; volley < 3; volley++)
        {
            Volleys(gun, 1);
            // The pause lets the shot land and the shell answer with its poison before the next
            // volley, so that each round adds one shock.
            Seconds(0.6f);
        }

        var shock = gun.Profile[状态枚举.感电];
        // One grant on arrival and three from the poisonings make 4: 4 × 0.25 is 1 and 4 × 5 s is
        // 20 s.
        Assert.Equal((1f, 20f, 4), (shock.当前属性效果.X, shock.当前持续时间, gun.Attack.当前造成状态.Count));

        // Falling adds a fifth grant, hence 1.25 and 25 s.
        gun.基本属性.当前生命值 = 0f;
        Frames();
        Assert.Equal((1.25f, 25f), (shock.当前属性效果.X, shock.当前持续时间));
        Assert.Equal(Enumerable.Repeat(状态枚举.感电, 5), gun.Attack.当前造成状态);
    }

    [Fact]
    public void AHundredHerbsLengthensFiveStatusesForGoodAndGivesNoneToInflict()
    {
        状态枚举[] lengthened = [状态枚举.中毒, 状态枚举.灼烧, 状态枚举.感电, 状态枚举.潮湿, 状态枚举.流血];
        var unit = UnitWith<词条_229_神农尝百草>();
        // Removed before anything is read, so the 2 s found below are those that stay. Slowness is
        // not among the five and serves as the control.
        unit.Send(消息.词条删除);
        Assert.Empty(unit.Attack.当前造成状态);
        Assert.All(lengthened, status => Assert.Equal(2f, unit.Profile[status].当前持续时间));
        Assert.Equal(0f, unit.Profile[状态枚举.减速].当前持续时间);
    }

    [Fact]
    public void TwoBurningUpgradesPutTwoBurnsOnEachHitWhoseTicksAddUp()
    {
        var unit = Unit(made => made.With<词条_224_表面淬火>().With<词条_304_火焰附魔>());
        var enemy = Enemy(2f, recipe: made => made.With<模块_基本属性>(basics => basics.生命值 = 1000f));
        Volleys(unit, 1);
        // Stops at the first frame with a status on the enemy, while the burns still have their
        // full time.
        Until(() => enemy.Owner.Require<模块_状态属性>().当前状态列表.Count > 0, 1f);
        var burns = enemy.Owner.Require<模块_状态属性>().当前状态列表;
        // The upgrades share one burn entry, so their times add to 2 + 2 = 4 s, but each lists the
        // status once, so one hit lays two burns.
        Assert.Equal([(状态枚举.灼烧, 4f), (状态枚举.灼烧, 4f)], burns.Select(burn => (burn.状态类型, burn.剩余时间)));

        // Read after the hit, which keeps the shot's own damage out. The strengths add to 20, and
        // one tick of both burns takes 40.
        var health = enemy.Health;
        Seconds(0.5f);
        Assert.Equal(health - 40f, enemy.Health, 3);
    }

    [Fact]
    public void ABleedBelowNothingStillLastsButTakesNoHealth()
    {
        var unit = UnitWith<词条_247_螃蟹旋风>();
        // The affix only lowers the strength of bleeding by 15, so the status itself is granted
        // here with 5 for 3 s, which leaves -10.
        词条函数.状态.单位攻击造成状态(unit.Owner, 状态枚举.流血, new Vector4(5f, 0f, 0f, 0f), 3f);
        var enemy = Enemy(2f);
        Volleys(unit, 1);
        // Waits for the hit to land. The 1.5 s that follow are within the bleed's 3 s, so it must
        // still be on the enemy, neither hurting nor healing it.
        Until(() => enemy.Health < 100f, 1f);
        var health = enemy.Health;
        Seconds(1.5f);
        Assert.Equal(health, enemy.Health);
        Assert.True(enemy.状态属性!.查询状态(状态枚举.流血));
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 2.2f)]
    public void GatheringFlameCutsThreeTenthsOfTheAttackSpeedItFindsForGood(bool quickenedFirst, float found)
    {
        // The order of adding matters: the flame takes its cut from the speed it finds on arrival.
        // It loses 0.6 of 2, or 0.66 of the 2.2 left by the other upgrade, and the removal does
        // not give it back.
        var unit = Unit(made =>
        {
            made.With<模块_攻击属性>(attack => attack.攻击速度 = 2f);
            if (quickenedFirst)
            {
                made.With<词条_166_拳拳到肉>();
            }

            made.With<词条_179_集聚火焰>();
        });
        unit.Send(消息.词条删除);
        Assert.Equal(-0.3f * found, unit.Attack.变化攻击速度, 4);
    }

    [Fact]
    public void LegArmourOnAUnitThatCannotWalkStillGivesItsHealth()
    {
        var turret = Unit(made => made.Without<模块_移动>().With<词条_190_腿部武装>());
        // Makes sure that the unit really lacks the movement figures, so that the health below is
        // gained without them.
        Assert.Null(turret.Owner.Get<模块_移动属性>());
        Assert.Equal(200f, turret.基本属性.当前生命值上限);
    }

    /// <summary>
    /// Sums of floats such as 0.05 are not exact and Vector4 compares exactly, so both readings are
    /// rounded to four places, finer than any figure in the rows.
    /// </summary>
    private static Vector4 Rounded(Vector4 value) =>
        new(MathF.Round(value.X, 4), MathF.Round(value.Y, 4), MathF.Round(value.Z, 4), MathF.Round(value.W, 4));
}
