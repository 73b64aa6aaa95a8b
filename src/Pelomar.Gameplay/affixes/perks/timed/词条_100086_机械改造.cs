namespace Pelomar.Gameplay;

/// <summary>Half as much attack again, and a power orb beside the carrier at once and every 16 s after.</summary>
public sealed class 词条_100086_机械改造() : Perk(100086, "机械改造")
{
    public float 掉落时间 = 16f;
    public float 当前掉落时间;

    private const float Scatter = 1f;

    protected override void Apply() => Add(攻击属性枚举.百分比攻击力, 0.5f);

    protected override void OnFrame() => 按时掉落动力();

    private void 按时掉落动力()
    {
        当前掉落时间 -= Clock.Delta;
        if (当前掉落时间 <= 0f)
        {
            Drop(预制体.动力, Scatter);

            // From the moment the last one was due: restarted whole, a long frame gave its rest away.
            当前掉落时间 += 掉落时间;
        }
    }
}
