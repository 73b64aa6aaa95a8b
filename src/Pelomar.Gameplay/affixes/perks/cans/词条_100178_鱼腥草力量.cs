namespace Pelomar.Gameplay;

/// <summary>The can bursts into the doubled stink, and leaves two power pickups.</summary>
public sealed class 词条_100178_鱼腥草力量() : CanPerk(100178, "鱼腥草力量", AffixFlags.DefaultVisible)
{
    public static readonly Vector2 Apart = new(0.5f, 0.4f);

    protected override void Apply() => Get<词条_100037_鱼腥草罐头>()?.鱼腥草 = 预制体.爆炸_鱼腥草罐头双倍;

    private void 死亡触发()
    {
        预制体.动力.Create(Position + Apart);
        预制体.动力.Create(Position - Apart);
    }
}
