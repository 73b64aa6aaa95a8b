namespace Pelomar.Dev;

/// <summary>Everything that <c>./dev shots</c> takes a picture of.</summary>
internal static class ShotList
{
    /// <summary>Scenes and art are found by themselves; a screen that needs arranging gets a line here.</summary>
    public static IEnumerable<Shot> All =>
    [
        .. AssetCatalogue.All<Scene>().Where(scene => scene != LoadingScreen.Scene)
            .Select(scene => Shot.Of($"scene-{scene.Index:00}-{scene.Name}", scene, before: () => Prepare(scene))),
        new("loading", HalfwayThroughLoading),
        .. ContactSheet.All,
        .. BattleShots.All,
        .. BossShotList.All,
        .. CastShots.All,
        BlastSheet.Shot,
        .. HeroPictures.All,
        .. KitGallery.Shots,
        .. SummaryShots.All,
        .. PlatformShots.All,
        .. TradeShots.All,
        .. MenuShots.All,
        .. MapShots.All,
        .. TutorialShots.All,
        new("sample-text", _ => { }, TextSample.Paint),
        new("sample-renderers", RendererSample.Arrange),
        new("sample-votes", VoteSample.Arrange),
    ];

    /// <summary>Puts a mouse in the player's hand, and a run behind a scene that shows one.</summary>
    private static void Prepare(Scene scene)
    {
        Input.Mouse.Position = Display.Size * new Vector2(0.6f, 0.99f);
        Input.Keyboard.Tap(Key.Z);
        if (scene.Index is 常数类.场景id_选择奖励 or 常数类.场景id_游戏失败 or 常数类.场景id_游戏通关 or SceneIds.OpeningReward
            or SceneIds.EndlessVictory or SceneIds.FinalBoss or SceneIds.Endless or >= 40)
        {
            SampleRun.Fill();
            if (scene.Index is 常数类.场景id_游戏通关 or SceneIds.EndlessVictory)
            {
                SampleRun.ReachTheEnd();
            }
        }
    }

    // The loading scene would be gone by the time other scenes have settled.
    private static void HalfwayThroughLoading(Sandbox game)
    {
        Scenes.Load(LoadingScreen.Scene);
        game.Seconds(0.6f);
    }
}
