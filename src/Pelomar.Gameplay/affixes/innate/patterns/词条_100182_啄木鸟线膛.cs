namespace Pelomar.Gameplay;

/// <summary>Each crit makes the unit's burns one point stronger, for good.</summary>
public sealed class 词条_100182_啄木鸟线膛() : ShotEditAffix(100182, "啄木鸟线膛", critsOnly: true, AffixFlags.Default)
{
    private const float Delay = 0.1f;

    public 状态枚举 灼烧状态 = 状态枚举.灼烧;

    // Kept for templates that set it; the growth does not ask.
    public bool 是否加成;

    protected override void Edit(模块_伤害精灵 shot) => After(Delay, static (词条_100182_啄木鸟线膛 rifling) => rifling.单发());

    private void 单发()
    {
        if (攻击详细属性 is not { } profile)
        {
            return;
        }

        profile[灼烧状态].变化属性效果.X += 1f;
        BattleCry();
    }
}
