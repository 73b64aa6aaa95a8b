namespace Pelomar.Gameplay;

/// <summary>Hunts the hero and ignores everything else.</summary>
public sealed class 词条_100041_直奔玩家() : MarchingOrder(100041, "直奔玩家")
{
    protected override SceneObject? Goal => Partners.玩家;
}
