namespace Pelomar.Gameplay;

/// <summary>Marches on the base car and ignores everything else.</summary>
public sealed class 词条_100041_直奔基地() : MarchingOrder(100041, "直奔基地")
{
    protected override SceneObject? Goal => Partners.基地车;
}
