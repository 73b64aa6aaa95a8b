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
        captain.当前生命值 = captain.当前生命值上限 * 0.15f;
        captain.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 1f });
        Assert.True(rest.是否休息);
        Seconds(0.5f);
        Assert.True(captain.当前是否无敌);
        Assert.Equal(0f, captain.Require<模块_移动属性>().当前移动速度);
        var low = captain.当前生命值;
        captain.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 50f });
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
        Assert.Equal((1f, true, false), (captain.当前生命值, captain.当前是否无敌, save.cd完成));

        Until(() => captain.当前生命值 >= captain.当前生命值上限 - 1f, 20f);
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
        Assert.True(save >= 0 && save < hurt && hurt < rest, $"{save}, {hurt}, {rest}");
        Assert.Single(order, type => type == typeof(模块_受伤));
    }
}
