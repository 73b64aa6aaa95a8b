namespace Pelomar.Gameplay;

/// <summary>While it lives, every 10 seconds two bubbles of lava well up, each within 3 of it on either axis.</summary>
/// <remarks>
/// In co-op the host draws a seed for each pair and tells the client's copy, which draws the same spots from it and
/// none of its own, so that both players see the lava burn the same enemies.
/// </remarks>
public sealed class 词条_100067_定时出现火山岩浆气泡() : SpawnAffix(100067, "定时出现火山岩浆气泡", AffixFlags.Default)
{
    public Template? 气泡1;
    public Template? 气泡2;
    public float 气泡范围 = 3f;
    public float 常态掉落时间 = 10f;

    private float 当前掉落时间;

    protected override void Apply()
    {
        当前掉落时间 = 常态掉落时间;
        if (Coop.IsClient)
        {
            AwaitBubbles();
        }
    }

    protected override void OnFrame()
    {
        if (!Coop.IsClient)
        {
            按时出现气泡();
        }
    }

    private void 按时出现气泡()
    {
        当前掉落时间 -= Clock.Delta;
        if (当前掉落时间 > 0f || 基本属性.HasDied)
        {
            return;
        }

        if (Coop.IsHost)
        {
            var seed = Chance.Game.Range(int.MinValue, int.MaxValue);
            UnitRolls.Tell(常数类.联机广播Key_熔岩气泡, this, seed);
            WellUp(new RandomSource(seed));
        }
        else
        {
            WellUp(Chance.Game);
        }

        // The next pair comes from the moment this one was due: restarted whole, a long frame gave its rest away.
        当前掉落时间 += 常态掉落时间;
    }

    private void WellUp(RandomSource chance)
    {
        气泡1?.Create(Position + Offset(chance));
        气泡2?.Create(Position + Offset(chance));
    }

    private void AwaitBubbles() => UnitRolls.Await(常数类.联机广播Key_熔岩气泡, this, seed =>
    {
        WellUp(new RandomSource(seed));
        AwaitBubbles();
    });

    private Vector2 Offset(RandomSource chance)
    {
        var dx = chance.Range(-气泡范围, 气泡范围);
        var dy = chance.Range(-气泡范围, 气泡范围);
        return new Vector2(dx, dy);
    }
}
