namespace Pelomar.Gameplay;

/// <summary>
/// Drops a pickup near its unit on a timer while the unit lives: a first one after a while, then one every so often.
/// </summary>
public abstract class TimedPowerDrop(
    int id = 14, string name = "时间掉落动力", float first = 6f, float period = 20f, AffixFlags flags = AffixFlags.Default)
    : Affix(id, name, flags)
{
    public float 首次掉落时间 = first;
    public float 常态掉落时间 = period;
    public RingRenderer? 动力掉落UI;

    private float 掉落时间;
    private float 当前掉落时间;

    protected abstract Template? Pickup { get; }

    protected override void Apply() => 掉落时间 = 当前掉落时间 = 首次掉落时间;

    protected override void OnFrame() => 按时掉落动力();

    private void 按时掉落动力()
    {
        动力掉落UI?.Amount = Maths.InverseLerp(掉落时间, 0f, 当前掉落时间);
        当前掉落时间 -= Clock.Delta;
        if (当前掉落时间 > 0f || 基本属性.HasDied)
        {
            return;
        }

        Drop(Pickup, scatter: 1f);

        // The next interval runs from the moment this one ran out, not from the frame that saw it: restarted whole, it
        // gave away the rest of that frame, so a slow frame rate or triple speed dropped fewer.
        掉落时间 = 常态掉落时间;
        当前掉落时间 += 常态掉落时间;
    }
}
