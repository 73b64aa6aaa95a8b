/*
 * Checks what follows the owner's hero: an affix on a hound whose bonus depends on the hero being
 * down, and the extra speed of lagging followers. Each case puts a unit beside the hero the
 * constructor entered with, steps the clock so that periodic checks run, and compares current
 * values with base values. Down starts a fall, and clearing the death flag ends it.
 */
namespace Pelomar.Tests;

public sealed class HeroLinkedAffixTests : HeroTest
{
    public HeroLinkedAffixTests() => Enter();

    [Fact]
    public void HeroicSacrificeRagesExactlyWhileTheOwnersHeroIsDown()
    {
        var hound = Beside(Warriors.机械猎犬, x: 3f, configure: unit => unit.Add<词条_21_壮烈成仁>());
        var attack = hound.Require<模块_攻击属性>();
        var (damage, speed) = (attack.攻击力, attack.攻击速度);
        Seconds(0.8f);
        Assert.Equal((damage, speed), (attack.当前攻击力, attack.当前攻击速度));

        Down();
        Seconds(0.6f);
        Assert.Equal((damage + 10f, speed * 2f), (attack.当前攻击力, attack.当前攻击速度));

        Hero.Require<模块_玩家_死亡>().是否玩家死亡 = false;
        Seconds(0.6f);
        Assert.Equal((damage, speed), (attack.当前攻击力, attack.当前攻击速度));
    }

    [Fact]
    public void HeroicSacrificeTakesBackTheSpeedItAddedThoughTheBaseRoseMeanwhile()
    {
        var hound = Beside(Warriors.机械猎犬, x: 3f, configure: unit => unit.Add<词条_21_壮烈成仁>());
        var attack = hound.Require<模块_攻击属性>();
        var speed = attack.攻击速度;
        Seconds(0.8f);
        Down();
        Seconds(0.6f);
        // The base rises while the doubling is in force. The affix must take back the amount it
        // added, for the doubled value of the new base would take 0.5 too much and leave the
        // change at -0.5.
        attack.攻击速度 += 0.5f;

        Hero.Require<模块_玩家_死亡>().是否玩家死亡 = false;
        Seconds(0.6f);
        Assert.Equal((0f, speed + 0.5f), (attack.变化攻击速度, attack.当前攻击速度));
    }

    // A follower hurries while it lags and has to come near enough to count as arrived, or it hurries for ever.
    [Theory]
    [InlineData(nameof(Warriors.机械猎犬))]
    [InlineData(nameof(Warriors.僚机鹦鹉))]
    public void AFollowerThatHasCaughtUpWithItsHeroHurriesNoMore(string kind)
    {
        // Attribute arguments must be constants, so the row gives a field name and reflection
        // fetches the template.
        var follower = Beside((Template)typeof(Warriors).GetField(kind)!.GetValue(null)!, x: 6f);
        var walk = follower.Require<模块_移动属性>();
        Seconds(1f);
        Assert.True(walk.变化百分比移动速度 > 0f);
        Seconds(4f);
        Assert.Equal(0f, walk.变化百分比移动速度);
        Assert.True(Vector2.Distance(follower.Position, Hero.Position) < 1f);
    }

    // Down for as long as the test likes, without the invulnerability that a real death brings.
    private static void Down()
    {
        // The long countdown keeps revival away, so a fall lasts until the flag is cleared by
        // hand.
        var death = Hero.Require<模块_玩家_死亡>();
        (death.是否玩家死亡, death.倒计时) = (true, 1000f);
    }
}
