namespace Pelomar.Gameplay;

/// <summary>The hero fires 14 times a second, its aim thrown up to 10° either way twenty times a second.</summary>
public sealed class 词条_100174_狂暴兔子() : Perk(100174, "狂暴兔子", AffixFlags.Default)
{
    public float 初始攻击力;
    public float 随机数;

    private const float FireRate = 14f;
    private const float Jitter = 10f;
    private const float JitterPeriod = 0.05f;

    protected override void Apply()
    {
        if (攻击属性 is not { } gun)
        {
            return;
        }

        初始攻击力 = gun.攻击力;
        // The module's own recompute takes it up.
        gun.攻击速度 = FireRate;
        Every(0f, JitterPeriod, 随机数运算);
    }

    private void 随机数运算()
    {
        随机数 = Chance.Game.Range(-Jitter, Jitter);
        攻击属性!.攻击偏转角度 = 随机数;
    }
}
