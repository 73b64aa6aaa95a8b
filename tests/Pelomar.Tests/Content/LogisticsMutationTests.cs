/*
 * Puts units on a sparring field whose mutation is handed to Sparring before they are placed, lets
 * the clock run, and only then reads their modules. The mutated values are held against the shared
 * templates, such as the turret's own projectile or health. Since the results are drawn at random,
 * the tests check ranges and how many different results turn up. The last test needs no mutation:
 * it adds the affix to one of two like enemies and compares the pair.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class LogisticsMutationTests : WorldTest
{
    [Fact]
    public void AUnitGetsARandomProjectileUnlessItIsOneOfTheThreeThatKeepTheirOwn()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.后勤混乱_随机子弹.友方天赋列表[0]).Quiet();
        var own = Turrets.小鸡炮台.Get<模块_攻击属性>()!.子弹;
        List<模块_基本属性> keepers = [], others = [];
        foreach (var id in (int[])[156, 160, 170])
        {
            var unit = Sparring.Place(Turrets.小鸡炮台, field.Front + new Vector2(keepers.Count, 0f));
            // The id is changed before any time passes, so the mutation sees 156, 160 or 170 when
            // it deals.
            unit.ID = id;
            keepers.Add(unit);
        }

        for (var i = 0; i < 8; i++)
        {
            others.Add(Sparring.Place(Turrets.小鸡炮台, field.Front + new Vector2(i, 2f)));
        }

        Seconds(0.6f);
        Assert.All(keepers, unit => Assert.Same(own, unit.Owner.Require<模块_攻击属性>().子弹));
        var shots = others.Select(unit => unit.Owner.Require<模块_攻击属性>().子弹).ToList();
        Assert.All(shots, shot => Assert.StartsWith("子弹_", shot!.Name));
        // At least three different projectiles among eight turrets, since one fixed replacement
        // would pass the name check too.
        Assert.True(shots.Distinct().Count() > 2);
    }

    [Fact]
    public void ATrapWhoseSpikesPierceWithoutEndKeepsThemSoWhateverProjectileItGets()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.后勤混乱_随机子弹.友方天赋列表[0]).Quiet();
        var (traps, turrets) = (new List<模块_基本属性>(), new List<模块_基本属性>());
        for (var i = 0; i < 40; i++)
        {
            traps.Add(Sparring.Place(Traps.地刺, field.Front + new Vector2(i % 8, i / 8)));
            turrets.Add(Sparring.Place(Turrets.小鸡炮台, field.Front + new Vector2(i % 8, 6f + (i / 8))));
        }

        Seconds(0.6f);
        Assert.All(traps, trap => Assert.True(trap.Owner.Require<模块_攻击属性>().穿透数量 < 0));
        // The turrets are the control: one with a finite pierce proves that such projectiles are
        // dealt, so the traps did not keep theirs by luck.
        Assert.Contains(turrets, turret => turret.Owner.Require<模块_攻击属性>().穿透数量 is > 0 and < 999);
    }

    [Fact]
    public void AGuardEndsWithAnythingFromAHalfPercentToThreeTimesItsHealthAndATurretKeepsIts()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.后勤混乱_随机生命值.友方天赋列表[0]).Quiet();
        var (guardHealth, turretHealth) = (Guards.铁甲龟.Get<模块_基本属性>()!.生命值, Turrets.小鸡炮台.Get<模块_基本属性>()!.生命值);
        var guards = Enumerable.Range(0, 10).Select(i => Sparring.Place(Guards.铁甲龟, field.Front + new Vector2(i, 0f))).ToList();
        var turret = Sparring.Place(Turrets.小鸡炮台, field.Front + new Vector2(0f, 2f));
        Seconds(0.6f);

        Assert.All(guards, guard => Assert.InRange(guard.生命值, guardHealth * 0.005f, guardHealth * 3f));
        Assert.True(guards.Select(guard => guard.生命值).Distinct().Count() > 5);
        Assert.Equal(turretHealth, turret.生命值);
    }

    [Fact]
    public void ALegendaryNestHatchesAGiantAntOrAnEarthwormAndHoldsTwoToFour()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.后勤混乱_随机巢穴召唤物.友方天赋列表[0]).Quiet();
        HashSet<string> hatched = [];
        for (var i = 0; i < 12; i++)
        {
            // Integer division comes first: nest 7 stands at (1, 2), so the rows are two apart.
            var nest = Sparring.Place(Nests.蚂蚁巢穴, field.Front + new Vector2(i % 6, i / 6 * 2));
            nest.稀有度 = 稀有度枚举.传说;
            Seconds(0.3f);
            var skill = nest.Owner.Require<词条_100009_巢穴类召唤>();
            Assert.InRange(skill.召唤物上限, 2, 4);
            hatched.Add(skill.召唤物列表[0].Name);
        }

        Assert.Equal(["巨型蚂蚁", "机械蚯蚓"], hatched.Order());
    }

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(5, 0.5f)]
    [InlineData(8, 0.75f)]
    [InlineData(9, 0.5f)]
    public void EnemiesEatTooWellTheDeeperTheRun(int page, float share)
    {
        EnterScene();
        new Sparring(Game).Quiet();
        Partners.总结.地图存档.当前地图页位置 = page;
        var (plain, fed) = (Sparring.Send(Enemies.蘑菇怪, Vector2.Zero), Sparring.Send(Enemies.蘑菇怪, Vector2.One));
        fed.Owner.Add<词条_100009_后勤混乱_营养过剩>();
        Frames(2);

        // The share is taken of the base 生命值 and added to the plain enemy's maximum: with a base
        // of 100, page 5 expects 50 more.
        Assert.Equal(plain.当前生命值上限 + (fed.生命值 * share), fed.当前生命值上限, 0.01f);
    }
}
