namespace Pelomar.Gameplay;

/// <summary>Leaves a repair kit where it dies.</summary>
public sealed class 词条_266_芝士就是血量() : DeathBlast(266, "芝士就是血量", AffixFlags.Visible)
{
    protected override Template? Explosion => 预制体.掉落_回血;
}
