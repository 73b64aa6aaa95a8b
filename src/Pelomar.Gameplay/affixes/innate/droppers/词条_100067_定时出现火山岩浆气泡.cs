namespace Pelomar.Gameplay;

/// <summary>Every 10 seconds two bubbles of lava well up, each somewhere within 3 of it on either axis.</summary>
public sealed class 词条_100067_定时出现火山岩浆气泡() : SpawnAffix(100067, "定时出现火山岩浆气泡", AffixFlags.Default)
{
    public Template? 气泡1;
    public Template? 气泡2;
    public float 气泡范围 = 3f;
    public float 常态掉落时间 = 10f;

    private float 掉落时间 = 10f;
    private float 当前掉落时间;

    protected override void Apply() => 掉落时间 = 当前掉落时间 = 常态掉落时间;

    protected override void OnFrame() => 按时出现气泡();

    private void 按时出现气泡()
    {
        当前掉落时间 -= Clock.Delta;
        if (当前掉落时间 > 0f)
        {
            return;
        }

        气泡1?.Create(Position + Offset());
        气泡2?.Create(Position + Offset());
        掉落时间 = 当前掉落时间 = 常态掉落时间;
    }

    private Vector2 Offset()
    {
        var dx = Chance.Game.Range(-气泡范围, 气泡范围);
        var dy = Chance.Game.Range(-气泡范围, 气泡范围);
        return new Vector2(dx, dy);
    }
}
