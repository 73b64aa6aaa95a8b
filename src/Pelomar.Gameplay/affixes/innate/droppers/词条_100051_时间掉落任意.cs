namespace Pelomar.Gameplay;

/// <summary>Drops its template under itself every so often while it lives, made on every side alike.</summary>
public sealed class 词条_100051_时间掉落任意() : SpawnAffix(100051, "时间掉落任意", AffixFlags.Default)
{
    public float 孵化时间 = 5f;
    public float 当前孵化时间;
    public Template? 召唤物;

    protected override void Apply() => 当前孵化时间 = 孵化时间;

    public void 进程加快(float 时间) => 当前孵化时间 -= 时间;

    protected override void OnFrame()
    {
        if (当前孵化时间 >= 0f)
        {
            当前孵化时间 -= Clock.Delta;
        }

        生成召唤物();
    }

    private void 生成召唤物()
    {
        if (当前孵化时间 > 0f || 基本属性.HasDied)
        {
            return;
        }

        Drop(召唤物);

        // The next period runs from the moment this one ran out: restarted whole, a long frame gave its rest away, so a
        // slow frame rate or triple speed dropped fewer. A hurry may have run it far past zero, and carries one frame.
        当前孵化时间 = 孵化时间 - MathF.Min(-当前孵化时间, Clock.Delta);
    }
}
