namespace Pelomar.Gameplay;

/// <summary>On a projectile: a second into its flight it flies 10 faster. It is never listed.</summary>
public sealed class 词条_100208_浣熊老板票票子弹()
    : Affix(100208, "浣熊老板票票子弹", AffixFlags.Default | AffixFlags.Unlisted)
{
    private const float Delay = 1f;
    private const float Boost = 10f;

    public int 计数;

    private 模块_伤害精灵_飞行? 伤害精灵飞行;

    protected override void Apply()
    {
        伤害精灵飞行 = Get<模块_伤害精灵_飞行>();
        After(Delay, 延迟增加速度);
    }

    private void 延迟增加速度()
    {
        if (伤害精灵飞行 is { } flight)
        {
            flight.飞行速度 += Boost;
        }
    }
}
