using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class MonkeyTests : MenuTest
{
    // A romp can reach hero select of a new player without the main menu's player, who would unlock the plan.
    [Theory]
    [InlineData(29)]
    [InlineData(26)]
    public void TheTidyPlayerAfterARompStillSetsOutInThePlannedMode(int mode)
    {
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);
        var seat = new Seat(new RunPlan(1) { Mode = mode }, () => Frames());

        Monkey.UnlockWhatThePlanNeeds(seat);
        new HeroSelectPlayer(seat).Act();

        Assert.Equal(mode, Run.单局统计数据.突变模式数据?.id);
    }
}
