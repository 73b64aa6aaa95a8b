/*
 * Writes scene, area or hero numbers into a run that do not fit this game, saves it, restarts and
 * continues, then checks where the run comes out. Each test edits the live run first and saves it
 * second, since the restart leaves only what the save holds. A run inside a stop must come out on
 * the map, saved rewards on the reward screen, and an odd area or hero must not keep later screens
 * or a battle from opening.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>A run saved by another version of the game, whose scenes and areas this one numbers otherwise.</summary>
public sealed class RunSaveFromElsewhereTests : MapTest
{
    public RunSaveFromElsewhereTests() => Game.EnterMap(Areas.燥热荒漠, page: 1);

    /// <summary>
    /// The last row names a scene that does exist but is the map itself, so the check cannot rest
    /// on an unknown number alone.
    /// </summary>
    [Theory]
    [InlineData(7777, "shop")]
    [InlineData(7777, "event")]
    [InlineData(常数类.场景id_选择地图, "craftsman")]
    public void ARunSavedInsideASceneThatIsNoLongerThereGoesOnFromTheMap(int scene, string visit)
    {
        (Map.待跳转场景id, Map.刷新价格) = (scene, 40);
        (Map.是否位于商店, Map.是否位于事件, Map.是否位于工匠) = (visit == "shop", visit == "event", visit == "craftsman");
        Run.保存单局存档();
        var page = Map.当前地图页;

        QuitAndContinue(MapScreen.Scene);
        Seconds(1f);

        Assert.Equal((MapScreen.Scene, page), (Scenes.Active, Map.当前地图页));
        Assert.Equal((false, false, false), (Map.是否位于商店, Map.是否位于事件, Map.是否位于工匠));
        // The started visit is forgotten as a whole: the refresh price drops from 40 back to 5,
        // and the pending scene is the map.
        Assert.Equal((常数类.场景id_选择地图, 5), (Map.待跳转场景id, Map.刷新价格));
        Assert.NotEmpty(Travels.Reachable);
    }

    [Theory]
    [InlineData(7777)]
    [InlineData(常数类.场景id_选择地图)]
    public void RewardsSavedInASceneThatIsNoLongerThereAreCollectedAsAfterABattle(int scene)
    {
        // The third offer, unit2, is unit 11, and the 40 coins bring the run's 120 to 160.
        Run.PendingRewards = new() { Scene = scene, Coins = 40, UnitLevel = 3, Units = 1, UnitOffers = [1, 5, 11] };
        Run.保存单局存档();

        QuitAndContinue(RewardScreen.AfterBattle);
        Player.Click("奖励_领取");
        Player.Click("unit2");
        Player.Click("奖励_收下");
        Await(MapScreen.Scene);

        // Cleared rewards show that they cannot be collected a second time.
        Assert.Equal((160, 11, null), (Run.当前金钱数, Run.当前拥有炮台[^1].炮台id, Run.PendingRewards));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void TheLoadingAndTheEndScreensShowARunInAnAreaThatThisVersionLacks(int area)
    {
        // One number lies below the areas and one above them, to try both ends of a lookup by
        // index.
        Map.当前场景id = area;
        Run.保存单局存档();
        QuitAndContinue(MapScreen.Scene);

        // The end screen is loaded directly, and the few frames let it build itself from the run's
        // area.
        Scenes.Load(Scenes.Find(常数类.场景id_游戏失败)!);
        Frames(5);
        Assert.Equal(常数类.场景id_游戏失败, Scenes.ActiveIndex);
    }

    [Theory]
    [InlineData(-1, 常数类.场景id_游戏失败)]
    [InlineData(99, 常数类.场景id_游戏失败)]
    [InlineData(99, 常数类.场景id_游戏通关)]
    [InlineData(99, SceneIds.EndlessVictory)]
    public void TheEndScreensShowARunOfAHeroThatThisVersionLacks(int hero, int end)
    {
        // This is the hero in the run's statistics, which is separate from the hero chosen for
        // battle.
        Run.单局统计数据.使用角色 = hero;
        Run.保存单局存档();
        QuitAndContinue(MapScreen.Scene);

        Scenes.Load(Scenes.Find(end)!);
        Frames(5);
        Assert.Equal(end, Scenes.ActiveIndex);
    }

    // The battle begins without a hero, as it does without a partner whose hero this version lacks, and the run is
    // still there to take up with a version that has it.
    [Fact]
    public void ABattleOfARunWhoseHeroThisVersionLacksBeginsWithoutItAndKeepsTheSave()
    {
        Run.当前所选英雄id = 99;
        Run.保存单局存档();
        QuitAndContinue(MapScreen.Scene);

        场景函数.切换场景(DesertLevels.岔路.Scene.Index);
        // Running ten seconds past the opening calm takes the battle beyond its start with no
        // player object in it.
        Seconds(Tuning.OpeningCalm + 10f);

        Assert.Equal((DesertLevels.岔路.Scene, null), (Scenes.Active, SceneObject.Find(常数类.命名_玩家)));
        Assert.True(存档脚本.On(常数类.命名_单局存档)!.是否存在存档());
    }
}
