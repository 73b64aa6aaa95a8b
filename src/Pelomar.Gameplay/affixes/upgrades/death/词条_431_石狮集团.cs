namespace Pelomar.Gameplay;

/// <summary>
/// When its owner has both the stone lion and the lion ballista, its death adds a point of block to every unit of the
/// owner's for the rest of the run. The backpack is read once, when the unit joins the battle.
/// </summary>
public sealed class 词条_431_石狮集团() : Affix(431, "石狮集团", AffixFlags.Default)
{
    private const int StoneLion = 70;
    private const int LionBallista = 85;
    private const float Block = 1f;

    public bool 是否触发守卫;
    public bool 是否触发炮台;

    protected override void Apply()
    {
        foreach (var entry in OwnerView.Of(基本属性).Backpack)
        {
            是否触发守卫 |= entry.炮台id == StoneLion;
            是否触发炮台 |= entry.炮台id == LionBallista;
        }
    }

    private void 死亡触发()
    {
        // Each side's run-wide bonuses are its own player's: the point goes to the owner's run alone.
        if (是否触发守卫 && 是否触发炮台 && OnOwnersSide && Partners.Peek<全局加成>() is { } bonuses)
        {
            bonuses.全局格挡值加成 += Block;
        }
    }
}
