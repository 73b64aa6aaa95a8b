namespace Pelomar.Gameplay;

/// <summary>The unit's first kill leaves a poop trap where the enemy fell; later kills leave nothing.</summary>
public sealed class 词条_374_绝密配方() : KillSpotSpawn(374, "绝密配方")
{
    public int 计数;

    protected override Template? Spot => 预制体.粑粑陷阱;

    protected override SceneObject? Leave(Vector2 at) => 计数++ == 0 ? base.Leave(at) : null;
}
