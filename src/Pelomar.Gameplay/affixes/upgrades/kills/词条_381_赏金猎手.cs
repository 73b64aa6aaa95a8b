namespace Pelomar.Gameplay;

/// <summary>Every kill drops a small coin where the enemy fell, made on every side alike.</summary>
public sealed class 词条_381_赏金猎手() : KillSpotSpawn(381, "赏金猎手", AffixFlags.Default)
{
    protected override Template? Spot => 预制体.掉落_货币小;

    protected override SceneObject? Leave(Vector2 at) => Spot?.Create(at);
}
