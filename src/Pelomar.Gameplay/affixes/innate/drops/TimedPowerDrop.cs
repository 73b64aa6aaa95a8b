namespace Pelomar.Gameplay;

/// <summary>Drops a power pickup after 6 seconds, and then one every 20.</summary>
public abstract class TimedPowerDrop() : Affix(14, "时间掉落动力", AffixFlags.Default)
{
    public float 首次掉落时间 = 6f;
    public float 常态掉落时间 = 20f;
    public RingRenderer? 动力掉落UI;

    private float 掉落时间;
    private float 当前掉落时间;

    protected abstract Template? Pickup { get; }

    protected override void Apply() => 掉落时间 = 当前掉落时间 = 首次掉落时间;

    protected override void OnFrame()
    {
        动力掉落UI?.Amount = Maths.InverseLerp(掉落时间, 0f, 当前掉落时间);
        当前掉落时间 -= Clock.Delta;
        if (当前掉落时间 > 0f)
            return;

        Drop(Pickup, scatter: 1f);
        掉落时间 = 当前掉落时间 = 常态掉落时间;
    }
}
