namespace Pelomar.Gameplay;

/// <summary>
/// Follows a crit a moment later with a ghost shark of 50 damage that passes through ten more enemies. The shark is
/// fired directly, so it sets off no shark of its own. When it starts it looks once for its partner among the placed
/// units; a partner placed later changes nothing.
/// </summary>
public abstract class GhostSharkFollowUp(int id, string name, int partner, AffixFlags flags)
    : ShotEditAffix(id, name, critsOnly: true, flags)
{
    private const float Delay = 0.1f;
    private const float Damage = 50f;
    private const int Pierce = 10;

    public bool 是否加成;

    /// <summary>Whether this crit is followed.</summary>
    protected virtual bool Follows => true;

    protected override void Apply()
    {
        base.Apply();
        if (Partners.Find<世界事件系统>()?.获取场上单位列表().ToArray().Any(entry => entry.id == partner && !entry.HasFallen) == true)
        {
            是否加成 = true;
        }

        if (是否加成)
        {
            Teamed();
            BattleCry();
        }
    }

    /// <summary>What the partner's presence gives, besides the cry.</summary>
    protected virtual void Teamed()
    {
    }

    protected override void Edit(模块_伤害精灵 shot)
    {
        if (Follows)
        {
            After(Delay, static (GhostSharkFollowUp shark) => shark.单发());
        }
    }

    // The shark follows a moment after the crit, by which time the unit may have fallen: a body fires nothing.
    private void 单发()
    {
        if (基本属性.HasDied || 攻击模块?.FireExtra(预制体.子弹_幽灵鲨子弹) is not { } shark)
        {
            return;
        }

        shark.伤害数据.攻击伤害 = Damage;
        shark.伤害数据.穿透数量 += Pierce;
    }
}
