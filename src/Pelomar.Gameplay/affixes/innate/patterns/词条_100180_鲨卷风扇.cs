namespace Pelomar.Gameplay;

/// <summary>
/// With a ghost shark cannon on the field when it starts, each crit is followed a moment later by a ghost shark of 50
/// damage that passes through ten more enemies. A cannon placed later does not wake it.
/// </summary>
public sealed class 词条_100180_鲨卷风扇() : ShotEditAffix(100180, "鲨卷风扇", critsOnly: true, AffixFlags.Default)
{
    /// <summary>The unit that the fan works with.</summary>
    public const int Partner = 101;

    private const float Delay = 0.1f;
    private const float Damage = 50f;
    private const int Pierce = 10;

    public bool 是否加成;

    protected override void Apply()
    {
        base.Apply();
        if (Partners.Find<世界事件系统>()?.获取场上单位列表().Exists(entry => entry.id == Partner) == true)
        {
            是否加成 = true;
        }

        if (是否加成)
        {
            BattleCry();
        }
    }

    protected override void Edit(模块_伤害精灵 shot)
    {
        if (是否加成)
        {
            After(Delay, 单发);
        }
    }

    private void 单发()
    {
        if (攻击模块?.FireExtra(预制体.子弹_幽灵鲨子弹) is not { } shark)
        {
            return;
        }

        shark.伤害数据.攻击伤害 = Damage;
        shark.伤害数据.穿透数量 += Pierce;
    }
}
