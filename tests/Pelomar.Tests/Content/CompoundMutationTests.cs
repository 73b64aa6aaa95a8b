/*
 * Checks the unstable-compound mutations: what deaths leave behind, how hits push, how nests
 * change and which statuses units inflict. Sparring is given the talent under test, units are
 * placed at its front, and the outcome is read from the scene, either by counting named copies or
 * from the log of a component on the target. Random outcomes are judged by ranges over many deaths
 * or by the set of results seen.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class CompoundMutationTests : WorldTest
{
    /// <summary>
    /// Copies made from a template carry its name with "(Clone)" added, so callers pass the bare
    /// template name.
    /// </summary>
    private static int Count(string name) => SceneObject.FindAllNamed(name + "(Clone)", []).Count;

    [Theory]
    [InlineData(0, "一层先锋", "爆炸_不稳定化合物")]
    [InlineData(5, "二层先锋", "爆炸_不稳定化合物2")]
    [InlineData(7, "三层先锋", "爆炸_不稳定化合物3")]
    public void OneDeathInFourBurstsAndThreeBurstsInFourAreExplosionsOfTheDepth(int page, string vanguard, string blast)
    {
        EnterScene();
        new Sparring(Game).Quiet();
        Partners.总结.地图存档.当前地图页位置 = page;
        var carrier = SceneObject.Create("compound", body => body.Add<词条_100003_不稳定化合物>());
        Frames(1);
        // A fixed seed, set after the carrier is ready, keeps the counts the same from run to run.
        Chance.Game.Reseed(3);

        const int deaths = 1600;
        for (var i = 0; i < deaths; i++)
        {
            // The carrier only receives the death message and does not die, so one object can
            // serve for all the deaths.
            carrier.Send(消息.死亡触发);
        }

        // 1600 / 16 vanguards and three times as many explosions, give or take four standard deviations.
        var (vanguards, explosions) = (Count(vanguard), Count(blast));
        // A vanguard has a chance of 1/4 × 1/4, so the deviation is √(1600 × 1/16 × 15/16), about
        // 9.7 around 100; for explosions it is about 15.6 around 300.
        Assert.InRange(vanguards, 60, 140);
        Assert.InRange(explosions, 230, 370);
        Assert.Equal(0, (new[] { "一层先锋", "二层先锋", "三层先锋" }).Where(name => name != vanguard).Sum(Count));
    }

    [Fact]
    public void EveryProjectileKnocksBack75HarderForAQuarterSecondMoreExactlyOnce()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.不稳定化合物_击退.友方天赋列表[0]).Quiet();
        Sparring.Place(Turrets.小鸡炮台, field.Front);
        var spot = field.Front + new Vector2(2.5f, 0f);
        var target = Sparring.Target(Enemies.蘑菇怪, spot).Owner.Add<PushLog>();

        // Each push is put right again, so that the turret goes on firing.
        field.Fight(14f, _ => target.Position = spot);

        // A reused projectile starts again from its template, so the push never grows.
        Assert.True(target.Pushes.Count > 20);
        // Distinct folds equal pushes together, so a single hit without the push, or with it added
        // twice, would show as a second entry.
        Assert.Equal([(true, new Vector4(0f, 0f, 75f, 0.25f))], target.Pushes.Distinct());
    }

    [Fact]
    public void ANestHatchesFourSecondsSoonerAndLosesARoomOnlyAboveTwo()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.不稳定化合物_巢穴.友方天赋列表[0]).Quiet();
        var wide = Sparring.Place(Nests.蚂蚁巢穴, field.Front).Owner.Require<词条_100009_巢穴类召唤>();
        var narrow = Sparring.Place(Nests.蚂蚁巢穴, field.Front + new Vector2(0f, 2f)).Owner.Require<词条_100009_巢穴类召唤>();
        // Read right after placing, before the talent has acted, so these are the nest's plain
        // values; the narrow nest's cap is lowered in the same gap.
        var (cap, period) = (wide.召唤物上限, wide.孵化时间);
        narrow.召唤物上限 = 2;
        Seconds(0.2f);

        Assert.True(cap > 2);
        Assert.Equal((cap - 1, period - 4f), (wide.召唤物上限, wide.孵化时间));
        Assert.Equal((2, period - 4f), (narrow.召唤物上限, narrow.孵化时间));
    }

    [Fact]
    public void AFallingGuardLeavesOneOfTheSixBlastsAndAMenderAmongThem()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.不稳定化合物_巢穴.友方天赋列表[0]).Quiet();
        string[] blasts = ["爆炸_固定伤害200", "回复爆炸_固定回复99999", "爆炸_水爆炸10", "爆炸_闪光爆炸", "爆炸_震荡核弹", "爆炸_固定伤害100"];
        HashSet<string> left = [];
        for (var i = 0; i < 24; i++)
        {
            // Six guards to a row: the eighth, i = 7, stands at column 1 of row 1.
            var guard = Sparring.Place(Guards.铁甲龟, field.Front + new Vector2(i % 6, i / 6));
            Seconds(0.5f);
            Assert.True(guard.Owner.Has<词条_100015_不稳定化合物_巢穴>());
            guard.Owner.Require<模块_受伤>().实现伤害(9_999_999f);
            Until(() => blasts.Any(name => Count(name) > 0), 2f);
            left.UnionWith(blasts.Where(name => Count(name) > 0));
            // Lets the blast disappear, or the next guard's wait would end at once on the old one.
            Seconds(0.5f);
        }

        Assert.Contains("回复爆炸_固定回复99999", left);
        Assert.True(left.Count >= 4);
    }

    [Fact]
    public void EachUnitsHitsCarryOneOfThreeStatusesForItsLife()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.化学狂热者.友方天赋列表[0]).Quiet();
        var turrets = Enumerable.Range(0, 12)
            .Select(i => Sparring.Place(Turrets.小鸡炮台, field.Front + new Vector2(i % 4, i / 4)).Owner.Require<模块_攻击属性>())
            .ToList();
        Seconds(0.3f);

        状态枚举[] table = [状态枚举.中毒, 状态枚举.灼烧, 状态枚举.流血];
        // Assert.Single fails for a turret with none or several of the three statuses; twelve
        // turrets must then show all three between them.
        var carried = turrets.Select(turret => Assert.Single(turret.当前造成状态, table.Contains)).ToHashSet();
        Assert.Equal(3, carried.Count);
    }

    /// <summary>The push of every hit that lands.</summary>
    private sealed class PushLog : Component
    {
        public List<(bool Pushes, Vector4 Push)> Pushes { get; } = [];

        /// <summary>
        /// Private and without a caller here: hits reach it from outside, so its name and parameter
        /// are part of how it works.
        /// </summary>
        private void 受到伤害(伤害数据包 hit) => Pushes.Add((hit.是否击退, hit.击退参数));
    }
}
