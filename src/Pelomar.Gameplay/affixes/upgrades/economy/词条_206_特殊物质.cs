namespace Pelomar.Gameplay;

/// <summary>Its healing aura heals 2 more, but it leaks a strip of poison gas close by every 3 seconds.</summary>
public sealed class 词条_206_特殊物质 : StatAffix
{
    private const float Scatter = 3f;

    public float 掉落时间 = 3f;
    public float 当前掉落时间;

    public 词条_206_特殊物质() : base(206, "特殊物质") => 范围治疗加成 = 2f;

    protected override bool KeepsHealing => true;

    protected override void Apply()
    {
        base.Apply();
        当前掉落时间 = 掉落时间;
    }

    protected override void OnFrame() => 按时掉落();

    private void 按时掉落()
    {
        当前掉落时间 -= Clock.Delta;
        if (当前掉落时间 > 0f)
        {
            return;
        }

        // A strip that is a unit is the host's to make, and reaches the client through the network; any other is made
        // on every side, like the enemies' own.
        Summon(预制体.毒气带, Nearby(Scatter));
        当前掉落时间 = 掉落时间;
    }
}
