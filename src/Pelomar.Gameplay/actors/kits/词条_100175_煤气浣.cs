namespace Pelomar.Gameplay;

/// <summary>A seven-shooter, and a flamethrower whose energy comes from time and from placing units.</summary>
public sealed class 词条_100175_煤气浣() : SpraySkill(7, "SFX_战斗_浣熊上弹")
{
    private const float FlameCost = 3f;
    private const float EnergyPerSecond = 2f;
    private const float EnergyPerPower = 10f;

    public float 能量上限 = 100f;
    [Authored] public Gauge 能量条 = null!;

    [Synced] public float 当前能量 { get; set => Set(ref field, value); }

    protected override void OnStart()
    {
        base.OnStart();
        Partners.战斗事件.事件_单位放置.Add(放置单位);
        Every(1f, 1f, 能量提升);
        Every(1f, 0.15f, 喷射火焰);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        能量条.Fill = 当前能量 / 能量上限;
    }

    protected override bool CanBegin() => 当前能量 > 0f;

    protected override void Begin()
    {
        base.Begin();
        攻击.是否自动瞄准 = false;
    }

    protected override void Released() => 攻击.是否自动瞄准 = true;

    protected override void Fuel(模块_伤害精灵 shot) => 当前能量 -= FlameCost;

    private void 能量提升()
    {
        if (!是否喷火 && 建造系统.是否放置基地车 && 当前能量 < 能量上限)
        {
            当前能量 += EnergyPerSecond;
        }
    }

    // Judged by the hero's side, not this peer's: the host keeps the client's energy too.
    private void 放置单位(SceneObject 单位, 联机状态 所属玩家)
    {
        if (所属玩家 == 基本属性.所属玩家 && 单位.TryGet<模块_基本属性>(out var unit))
        {
            当前能量 = MathF.Min(能量上限, 当前能量 + (EnergyPerPower * unit.花费));
        }
    }
}
