/*
 * Counts time once a hit has set the flag; each frame draws the bar before it advances the count,
 * so the bar trails by one frame.
 */
namespace Pelomar.Gameplay;

/// <summary>A simple rage meter: some time after the first hit, attack and speed are multiplied once.</summary>
public sealed class 模块_BOSS生命显示 : UnitComponent
{
    private const float HealthPerSecondOfCalm = 20f;

    public Image? BOSS狂暴条;
    public float 狂暴攻击力加成倍率 = 5f;
    public float 狂暴移速加成倍率 = 5f;

    public float BOSS总血量;
    public float BOSS狂暴值 = 30f;
    public float BOSS当前狂暴值;
    public bool 是否触发累积狂暴;
    public bool 是否已狂暴;

    protected override void OnStart()
    {
        BOSS总血量 = 基本属性.生命值;
        // Replaces the default of 30: 1200 health gives 1200 / 20 = 60 seconds.
        BOSS狂暴值 = BOSS总血量 / HealthPerSecondOfCalm;
    }

    protected override void OnFrame()
    {
        狂暴条显示();
        狂暴逻辑();
    }

    private void 受到伤害(伤害数据包 hit) => 是否触发累积狂暴 = true;

    private void 狂暴条显示() => BOSS狂暴条?.FillAmount = BOSS当前狂暴值 / BOSS狂暴值;

    private void 狂暴逻辑()
    {
        if (是否触发累积狂暴)
        {
            // Capped at the limit, so the bar's fill stops at 1.
            BOSS当前狂暴值 = MathF.Min(BOSS当前狂暴值 + Clock.Delta, BOSS狂暴值);
        }

        if (BOSS当前狂暴值 < BOSS狂暴值 || 是否已狂暴)
        {
            return;
        }

        // The meter stays full, so without this flag each later frame would multiply again.
        是否已狂暴 = true;
        攻击属性?.攻击力 *= 狂暴攻击力加成倍率;
        攻击属性?.当前攻击力 *= 狂暴攻击力加成倍率;
        移动属性?.移动速度 *= 狂暴移速加成倍率;
        移动属性?.当前移动速度 *= 狂暴移速加成倍率;
    }
}
