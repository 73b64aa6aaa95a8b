namespace Pelomar.Gameplay;

/// <summary>Once more than eighteen enemies have walked through the trap, the next leaves a bomb barrel behind.</summary>
public sealed class 词条_453_XEN() : PassCountingTrap(453, "XEN")
{
    public int 目标经过值 = 18;

    /// <summary>Pays on the pass after the target: the nineteenth, not the eighteenth.</summary>
    protected override bool IsDue => 当前经过值 > 目标经过值;

    protected override void Spring(Collider passer)
    {
        Summon(预制体.炸弹桶);
        当前经过值 = 0;
    }
}
