namespace Pelomar.Dev;

/// <summary>Everything that <c>./dev shots</c> takes a picture of.</summary>
internal static class ShotList
{
    /// <summary>Scenes and art are found by themselves; a screen that needs arranging gets a line here.</summary>
    public static IEnumerable<Shot> All =>
    [
        .. AssetCatalogue.All<Scene>().Select(scene => Shot.Of($"scene-{scene.Index:00}-{scene.Name}", scene)),
        .. ContactSheet.All,
        .. KitGallery.Shots,
        .. PlatformShots.All,
        new("sample-text", _ => { }, TextSample.Paint),
        new("sample-renderers", RendererSample.Arrange),
        new("sample-votes", VoteSample.Arrange),
    ];
}
