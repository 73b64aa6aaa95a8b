namespace Pelomar.Gameplay;

/// <summary>A run perk: a talent attaches it to the hero, the base car, a unit or the run. It is unlisted.</summary>
public abstract class Perk(int id, string name, AffixFlags flags = AffixFlags.DefaultVisible)
    : Affix(id, name, flags | AffixFlags.Unlisted | AffixFlags.Lasting)
{
    /// <summary>The player whose talent put it on the base car that both players share; null on anything else.</summary>
    public 联机状态? TakenBy { get; set; }

    /// <summary>Whose perk it is: the taker's on the shared base car, else that of the unit's own player.</summary>
    protected 联机状态 Player => TakenBy ?? 基本属性.所属玩家;

    /// <summary>
    /// A perk on the run that has done its once-only work goes, and the run notes it as spent, so that a co-op partner
    /// who continues the run does not bring it back from its talents.
    /// </summary>
    protected void Spend()
    {
        总结.单局统计数据.已用尽脚本.Add(GetType().Name);
        Detach();
    }
}
