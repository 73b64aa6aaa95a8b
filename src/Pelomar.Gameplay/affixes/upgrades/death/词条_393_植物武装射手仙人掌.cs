namespace Pelomar.Gameplay;

/// <summary>
/// One shot in five is followed by two more of its own, and it sets a cactus shooter loose where it falls. In co-op
/// every fifth shot is.
/// </summary>
public sealed class 词条_393_植物武装射手仙人掌() : PlantAffix(393, "植物武装射手仙人掌")
{
    private const int OneIn = 5;

    public float 第一发间隔 = 0.1f;
    public float 第二发间隔 = 0.2f;

    /// <summary>In co-op the chance is counted here.</summary>
    public float 概率池;

    protected override Template? Plant => 预制体.射手仙人掌;

    private void 攻击发动()
    {
        if (ChanceGate.Pass(ref 概率池, OneIn))
        {
            After(第一发间隔, static (词条_393_植物武装射手仙人掌 cactus) => cactus.单发());
            After(第二发间隔, static (词条_393_植物武装射手仙人掌 cactus) => cactus.单发());
        }
    }

    // The two follow a moment after the shot, by which time the unit may have fallen: a body fires nothing.
    private void 单发()
    {
        if (!基本属性.HasDied)
        {
            攻击模块?.攻击();
        }
    }
}
