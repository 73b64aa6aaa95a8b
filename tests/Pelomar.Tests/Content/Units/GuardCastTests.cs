/*
 * Hurts guards a set number of times and checks how they answer, then checks that the cards of hit
 * upgrades state the numbers the game really uses. The guard tests place a unit in the ring, send
 * it hurts and let time pass before reading its state. The card tests choose the current language
 * first, because the description is built for whichever one is set.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The guards whose signature is a reaction to being hurt, in a real level.</summary>
public sealed class GuardCastTests : WorldTest
{
    private readonly Sparring ring;

    public GuardCastTests() => ring = new Sparring(Game).Quiet();

    [Fact]
    public void TheRhinoChargesOnItsTwentyFifthHurtOfAnyKindAndStunsTheCrowd()
    {
        var rhino = Sparring.Place(Guards.犀牛守卫, ring.Front);
        var enemy = Sparring.Dummy(Enemies.蘑菇怪, ring.Front + Vector2.UnitX);
        Seconds(0.2f);
        // Stops one hurt short of the charge, so the next assert shows that 24 do nothing but fill
        // the counter.
        Sparring.Hurt(rhino, 24);

        Seconds(0.5f);
        Assert.Equal((0f, "24"), (Lost(enemy), rhino.Require<词条_100007_巨兽气势UI>().气势值UI.Text));

        Sparring.Hurt(rhino, 1);
        Seconds(0.1f);
        // The 25th hurt costs the enemy 80 health and sets the counter back to 0.
        Assert.Equal((80f, "0"), (Lost(enemy), rhino.Require<词条_100007_巨兽气势UI>().气势值UI.Text));
        Assert.True(enemy.Require<模块_状态属性>().查询状态(状态枚举.眩晕));
    }

    [Fact]
    public void TheOstrichCannotBeHurtWhileItsHeadIsDownAndComesUpWhole()
    {
        var ostrich = Sparring.Place(Guards.鸵鸟守卫, ring.Front);
        Seconds(0.2f);
        // Puts health one point above a quarter, such as 101 of 400, just before the hurt that
        // sends the head down.
        ostrich.当前生命值 = ostrich.当前生命值上限 * 0.25f + 1f;
        ostrich.Send(消息.受到伤害, 1f);
        Seconds(0.6f);
        var low = ostrich.当前生命值;
        ostrich.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 100f });
        Assert.True(ostrich.当前是否无敌);
        // Health may rise while the ostrich rests, so the check is that the hit took nothing, not
        // that health stood still.
        Assert.True(ostrich.当前生命值 >= low);

        Until(() => !ostrich.Require<词条_200006_鸵鸟守卫>().是否休息, 60f);
        Assert.Equal(ostrich.当前生命值上限, ostrich.当前生命值);
        Seconds(0.6f);
        Assert.False(ostrich.当前是否无敌);
    }

    // The reflect is added up in single precision, which takes one step more than the round cap would.
    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void SharpCopysCardNamesTheMostReflectThatItsHitsAddUpTo(string language)
    {
        var guard = Sparring.Place(Guards.鸵鸟守卫, ring.Front, HitUpgrades.尖锐复制.id);
        Seconds(0.2f);
        // The guard may already reflect something, so only the growth over this value is compared
        // with the card.
        var before = guard.变化反伤值;
        // The packets carry no damage set here; it is the number of hits that builds the reflect
        // up to its limit.
        for (var hit = 0; hit < 100; hit++)
        {
            guard.Send(消息.受到伤害, new 伤害数据包());
        }

        Localisation.Current = Localisation.ClosestTo(language);
        // The format multiplies by 100 and rounds, so a gain of 0.5 becomes "50%", which must
        // close the card together with the language's own full stop.
        var most = (guard.变化反伤值 - before).ToString("0%", CultureInfo.InvariantCulture);
        Assert.EndsWith($"{most}{(language == "en" ? "." : "。")}", Partners.词缀库.获取词缀描述(HitUpgrades.尖锐复制.id));
    }

    [Theory]
    [InlineData(114, "en", "+120 health. Returns 75% of each projectile or blast hit to the attacker.")]
    [InlineData(186, "zh-CN", "格挡+2，生命-100。把每次受到的子弹或爆炸伤害的125%还给攻击者。")]
    [InlineData(153, "en", "Drops power beside it every 45 seconds.")]
    public void AHitUpgradeIsDescribedFromItsOwnNumbers(int id, string language, string expected)
    {
        Localisation.Current = Localisation.ClosestTo(language);
        // Markup is stripped tag by tag and non-breaking spaces become plain ones, so the expected
        // text can be written as a player reads it.
        Assert.Equal(expected, Regex.Replace(Partners.词缀库.获取词缀描述(id), "<.*?>", "").Replace('\u00A0', ' '));
    }
}
