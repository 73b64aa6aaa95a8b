namespace Pelomar.Gameplay;

/// <summary>Bursts into a splash of water when it dies.</summary>
public sealed class 词条_264_咸鱼翻身() : DeathBlast(264, "咸鱼翻身", AffixFlags.Visible)
{
    protected override Template? Explosion => 预制体.爆炸_水爆炸10;
}
