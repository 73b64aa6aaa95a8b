namespace Pelomar.Gameplay;

/// <summary>
/// A monster egg: after 15 seconds it breaks, and every one of its templates comes out. One broken by a blow first
/// hatches nothing.
/// </summary>
public sealed class 词条_100030_生怪卵() : SpawnAffix(100030, "生怪卵", AffixFlags.DefaultVisible)
{
    public List<Template> 随机掉落物 = [];

    private float time = 15f;

    protected override void OnFrame()
    {
        time -= Clock.Delta;
        if (time > 0f || 基本属性.HasDied)
        {
            return;
        }

        召唤();
        Vanish();
    }

    private void 召唤()
    {
        foreach (var brood in 随机掉落物)
        {
            HostDrop(brood, Position);
        }
    }
}
