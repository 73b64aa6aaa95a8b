/*
 * Places units in a running level and reads the stats they change on themselves, on their
 * neighbours or on the hero. Each test builds on the ring made in the constructor: it places units
 * at offsets from the ring's front, lets game time pass with Seconds or Until, and then compares
 * live component values. The waits matter, because the effects show only once the level has
 * stepped. Both poison tests end in PoisonsAsTheCardSays, which holds the measured damage against
 * the card text of each locale.
 */
using System.Text.RegularExpressions;
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The units that look over the field as they arrive or fall, in a real level.</summary>
public sealed class FieldScannerCastTests : WorldTest
{
    private readonly Sparring ring;

    public FieldScannerCastTests() => ring = new Sparring(Game).Quiet();

    /// <summary>
    /// Looks the component up again on each read, so a test sees the hero's value at that moment
    /// and not an earlier copy.
    /// </summary>
    private static 模块_攻击属性 HeroGun => Partners.玩家!.Require<模块_攻击属性>();

    [Fact]
    public void TheMoleArmsTheBaseCarAndTheScrewQuickensTheHeroUntilItFalls()
    {
        // Both baselines are taken before anything is placed, so the asserts below measure only
        // what the two units add.
        var (attack, quickness) = (ring.Car.Require<模块_攻击属性>().当前攻击力, HeroGun.变化百分比攻击速度);
        Sparring.Place(FieldScanners.增幅鼹鼠, ring.Front);
        var screw = Sparring.Place(FieldScanners.智能螺丝钉, ring.Front + new Vector2(0f, -2f));
        Seconds(0.2f);

        Assert.Equal(attack + 5f, ring.Car.Require<模块_攻击属性>().当前攻击力, 3);
        Assert.Equal(quickness + 0.02f, HeroGun.变化百分比攻击速度, 4);
        // One huge hit brings the screw down; the hero's speed must then return exactly to its
        // baseline, not merely drop.
        screw.Require<模块_受伤>().实现伤害(9_999_999f);
        Seconds(0.2f);
        Assert.Equal(quickness, HeroGun.变化百分比攻击速度, 4);
    }

    [Fact]
    public void AFallingStoneLionHardensTheFriendsAroundItAndItsSpearmanNeighbourGainsFromTheirBlock()
    {
        var lion = Sparring.Place(FieldScanners.石狮战士, ring.Front);
        var duck = Sparring.Place(SupportUnits.铁嘴鸭子, ring.Front + new Vector2(-4.2f, 0f));
        var far = Sparring.Place(SupportUnits.铁嘴鸭子, ring.Front + new Vector2(0f, -9f));
        var spearman = Sparring.Place(FieldScanners.水母长矛兵, ring.Front + new Vector2(-1f, -1f));
        Seconds(0.6f);

        // The lion's 4 and the nearer duck's 1 block; the far duck is beyond its hunting aura.
        Assert.Equal(16f + 0.5f, spearman.Require<模块_攻击属性>().当前攻击力, 3);
        var spear = spearman.Owner.FindChild(FieldScanners.Spear)!;
        // The 5 block that gives 0.5 attack also lengthens the spear, from 0.7 to 0.74.
        Assert.Equal(0.7f + 0.04f, spear.LocalScale.X, 4);

        lion.Require<模块_受伤>().实现伤害(9_999_999f);
        Seconds(0.1f);
        // The duck 4.2 away goes from 1 block to 3 while the one 9 away stays at 1, so the lion's
        // gift must reach the first and stop short of the second.
        Assert.Equal((3f, 1f, 5f), (duck.当前格挡值, far.当前格挡值, spearman.当前格挡值));
    }

    [Fact]
    public void ATermiteMoundHatchesHalfSizedTermitesThatCountTheirOwnMound()
    {
        Sparring.Place(FieldScanners.白蚁丘, ring.Front);
        Until(() => CopiesOf(Summons.机械白蚁).Count > 0, 8f);

        var termite = CopiesOf(Summons.机械白蚁)[0];
        Assert.Equal(0.6f, termite.LocalScale.X, 4);
        Assert.Equal(190f, termite.Require<模块_基本属性>().当前生命值上限, 3);
    }

    [Fact]
    public void AGopherLauncherBesideFiveGopherMinesLobsTwoAVolley()
    {
        for (var i = 0; i < 5; i++)
        {
            // The five mines stand in a row before the launcher is placed, so it finds them all
            // when it arrives.
            Sparring.Place(PatternUnits.自爆地鼠, ring.Front + new Vector2(i, 3f));
        }

        var launcher = Sparring.Place(FieldScanners.地鼠雷发射器, ring.Front);
        Seconds(0.1f);
        // The value counts extra projectiles, so 1 here means two in a volley.
        Assert.Equal(1, launcher.Require<模块_攻击属性>().额外弹丸数量);
    }

    [Fact]
    public void AnIglooPenguinBesideAToxicPenguinPoisonsForWhatTheIglooCardSaysASecond()
    {
        var toxic = Sparring.Place(Partners.单位库.获取单位(125)!, ring.Front + new Vector2(0f, 3f));
        // The toxic penguin only lends its poison: it must hold its fire, or its own hits would
        // mix into the measurement.
        toxic.Require<模块_攻击属性>().是否被动攻击 = true;
        Sparring.Place(FieldScanners.企鹅冰屋, ring.Front);
        Until(() => CopiesOf(Summons.冰屋企鹅).Count > 0, 8f);

        PoisonsAsTheCardSays(CopiesOf(Summons.冰屋企鹅)[0].Require<模块_攻击属性>(), "单位_介绍_28");
    }

    [Fact]
    public void AToxicPenguinsDartsPoisonForWhatItsCardSaysASecond() =>
        PoisonsAsTheCardSays(Sparring.Place(Partners.单位库.获取单位(125)!, ring.Front).Require<模块_攻击属性>(), "单位_介绍_125");

    /// <summary>Lets the gun land one hit on a fresh enemy, then measures the poison alone.</summary>
    private void PoisonsAsTheCardSays(模块_攻击属性 gun, string card)
    {
        // Fire is held while the enemy settles, so that the full health read below is not already
        // reduced by a shot.
        gun.是否被动攻击 = true;
        var enemy = Sparring.Dummy(Enemies.蘑菇怪, gun.Position + new Vector2(2f, 0f));
        Seconds(0.5f);
        var full = enemy.当前生命值;
        gun.是否被动攻击 = false;
        Until(() => enemy.当前生命值 < full, 8f);
        gun.是否被动攻击 = true;
        // After the first hit the gun is silent again, and this second lets any shot still in
        // flight land before the poison is measured.
        Seconds(1f);
        var before = enemy.当前生命值;
        Seconds(2f);

        var aSecond = (before - enemy.当前生命值) / 2f;
        foreach (var locale in Localisation.Locales)
        {
            // Only one alternative can match, so the other group adds nothing when the two are
            // joined: "12 a second" and "每秒12点" both give 12. A card with neither wording fails in
            // the parse.
            var said = Regex.Match(locale.Find(常数类.本地化表_单位, card)!, @"(\d+) a second|每秒(\d+)点");
            Assert.Equal(int.Parse(said.Groups[1].Value + said.Groups[2].Value), aSecond, 0.01f);
        }
    }

    /// <summary>
    /// Counts active root objects only, and returns a fresh list, so it has to be called again to
    /// see later arrivals.
    /// </summary>
    private static List<SceneObject> CopiesOf(Template template) =>
        SceneObject.Roots().FindAll(root => root.IsActive && root.Template == template);
}
