namespace Pelomar.Gameplay;

/// <summary>The charge takes three times as long, and a full charge fires one more shot.</summary>
public sealed class 词条_100082_小丑() : Perk(100082, "小丑")
{
    private const float Slowing = 3f;
    private const float FullMargin = 0.1f;

    // The shot this perk adds now: it comes on top of the hero's other extra shots, which it leaves alone.
    private int added;

    private 模块_玩家_攻击? 攻击 => field ??= Get<模块_玩家_攻击>();

    protected override void Apply() => 攻击?.蓄力蓄满时间 *= Slowing;

    protected override void OnFrame() => 蓄力检测();

    private void 蓄力检测()
    {
        if (攻击 is { } charge && 攻击属性 is { } gun)
        {
            var full = charge.蓄力时间 >= charge.蓄力蓄满时间 - FullMargin ? 1 : 0;
            gun.额外弹丸数量 += full - added;
            added = full;
        }
    }
}
