namespace Pelomar.Content;

/// <summary>Things that affixes leave standing about, which nobody fights.</summary>
public static class Props
{
    /// <summary>
    /// Left under the super monkey. It crumbles half a minute later, and one that stands when the base car is placed
    /// makes way for it.
    /// </summary>
    public static readonly Template 被诅咒的椅子 = new(nameof(被诅咒的椅子), chair => chair
        .OnLayer(Layers.Scenery)
        .Showing(Sprite.Named("areas/cursed-chair"), DrawLayer.Figures)
        .With<StandsAmongUnits>()
        .With<词条_200019_任意物体自动销毁>(timer => timer.计时器 = 30f)
        .With<词条_200018_基地车放置时销毁>());
}
