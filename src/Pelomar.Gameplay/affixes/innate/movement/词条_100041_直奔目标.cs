namespace Pelomar.Gameplay;

/// <summary>Heads for the point of the hero's follow circle.</summary>
public sealed class 词条_100041_直奔目标() : MarchingOrder(100041, "直奔基地")
{
    protected override SceneObject? Goal => SceneObject.Find("跟随圈目标");
}
