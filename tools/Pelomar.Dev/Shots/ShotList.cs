namespace Pelomar.Dev;

/// <summary>Everything that <c>./dev shots</c> takes a picture of.</summary>
internal static class ShotList
{
    /// <summary>Scenes and art are found by themselves; a screen that needs arranging gets a line here.</summary>
    public static IEnumerable<Shot> All =>
    [
        .. AssetCatalogue.All<Scene>().Where(scene => scene != LoadingScreen.Scene)
            .Select(scene => Shot.Of($"scene-{scene.Index:00}-{scene.Name}", scene)),
        new("loading", HalfwayThroughLoading),
        .. ContactSheet.All,
        .. BattleShots.All,
        .. BossShotList.All,
        .. CastShots.All,
        .. HeroPictures.All,
        .. KitGallery.Shots,
        .. SummaryShots.All,
        .. PlatformShots.All,
        .. TradeShots.All,
        .. MenuShots.All,
        .. MapShots.All,
        new("sample-text", _ => { }, TextSample.Paint),
        new("sample-renderers", RendererSample.Arrange),
        new("sample-votes", VoteSample.Arrange),
    ];

    // The loading scene would be gone by the time other scenes have settled.
    private static void HalfwayThroughLoading(Sandbox game)
    {
        Scenes.Load(LoadingScreen.Scene);
        game.Seconds(0.6f);
    }
}
