/*
 * Places support units in a quiet ring and triggers their skills by sending the damage message
 * directly, without waiting for a real fight. The captain's tests set its health by hand first,
 * then follow its rest and its death save through to recovery. One test reads only the order of
 * components on the captain's specimen, and the last compares two ducks placed before and after a
 * camel.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The units whose signature answers their own hits, heals, kills and deaths, in a real level.</summary>
public sealed class SupportCastTests : WorldTest
{
    private readonly Sparring ring;

    public SupportCastTests() => ring = new Sparring(Game).Quiet();

    [Fact]
    public void TheCaptainRestsAtFifteenPercentUnhurtableAndGetsUpWholeAtASpeedOfOne()
    {
        var captain = Sparring.Place(SupportUnits.阿璞的猩猩队长, ring.Front);
        Seconds(0.7f);
        var rest = captain.Require<词条_100197_阿璞的猩猩队长>();
        // The blow comes after health is set to the threshold, as it is the damage message that is
        // answered with the rest.
        captain.当前生命值 = captain.当前生命值上限 * 0.15f;
        captain.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 1f });
        Assert.True(rest.是否休息);
        Seconds(0.5f);
        Assert.True(captain.当前是否无敌);
        Assert.Equal(0f, captain.Require<模块_移动属性>().当前移动速度);
        var low = captain.当前生命值;
        captain.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 50f });
        // At least, not equal: health may rise during the rest, but the blow of 50 must take
        // nothing.
        Assert.True(captain.当前生命值 >= low);

        Until(() => !rest.是否休息, 20f);
        Assert.Equal(captain.当前生命值上限, captain.当前生命值);
        Assert.Equal(1f, captain.Require<模块_移动属性>().移动速度);
        Assert.False(captain.Require<模块_攻击属性>().是否被动攻击);
        Seconds(0.6f);
        Assert.False(captain.当前是否无敌);
    }

    [Fact]
    public void TheCaptainSurvivesABlowAsLargeAsItsHealthOnceAndIsReadyAgainOnlyWhenWhole()
    {
        var captain = Sparring.Place(SupportUnits.阿璞的猩猩队长, ring.Front);
        Seconds(0.7f);
        var save = captain.Require<词条_100204_阿璞的猩猩队长不死>();
        captain.当前生命值 = 300f;
        captain.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 300f });
        // A blow of 300 against 300 health leaves 1, with the unit unhurtable and the save spent.
        Assert.Equal((1f, true, false), (captain.当前生命值, captain.当前是否无敌, save.cd完成));

        Until(() => captain.当前生命值 >= captain.当前生命值上限 - 1f, 20f);
        // Half a point short of the maximum must not restore the save; only the full value set
        // below does.
        captain.当前生命值 = captain.当前生命值上限 - 0.5f;
        Frames(2);
        Assert.False(save.cd完成);
        captain.当前生命值 = captain.当前生命值上限;
        Frames(2);
        Assert.True(save.cd完成);
    }

    [Fact]
    public void TheCaptainsDeathSaveHearsABlowBeforeTheUnitTakesItAndItsRestAfter()
    {
        var order = SupportUnits.阿璞的猩猩队长.Specimen.Components.Select(component => component.GetType()).ToList();
        var (save, hurt, rest) = (order.IndexOf(typeof(词条_100204_阿璞的猩猩队长不死)),
            order.IndexOf(typeof(模块_受伤)), order.IndexOf(typeof(词条_100197_阿璞的猩猩队长)));
        // IndexOf gives -1 for a missing component, so this chain also proves that all three are
        // there.
        Assert.True(save >= 0 && save < hurt && hurt < rest, $"{save}, {hurt}, {rest}");
        Assert.Single(order, type => type == typeof(模块_受伤));
    }

    [Fact]
    public void TheDuckSoaksItsAttackerAndHarderWhenPlacedBesideACamel()
    {
        var alone = Sparring.Place(SupportUnits.铁嘴鸭子, ring.Front).Require<词条_100141_铁嘴鸭子>();
        Seconds(0.2f);
        Sparring.Place(SupportUnits.铁嘴骆驼, ring.Front + new Vector2(0f, 2f));
        Seconds(0.2f);
        var paired = Sparring.Place(SupportUnits.铁嘴鸭子, ring.Front + new Vector2(0f, -2f));
        Seconds(0.2f);
        // Read after the camel has arrived: a duck already standing gains nothing from a later
        // neighbour.
        Assert.Equal((false, 0.25f), (alone.是否加成, alone.潮湿效果));
        var skill = paired.Require<词条_100141_铁嘴鸭子>();
        Assert.True(skill.是否加成);
        Assert.Equal(0.35f, skill.潮湿效果, 4);

        var enemy = Sparring.Target(Enemies.蘑菇怪, ring.Front + new Vector2(2f, -2f));
        // The packet names the enemy as attacker, and that is the unit that must end up wet.
        paired.Send(消息.受到伤害, new 伤害数据包 { 攻击者 = enemy.Owner, 攻击伤害 = 1f });
        Assert.True(enemy.Require<模块_状态属性>().查询状态(状态枚举.潮湿));
    }
}
