namespace Pelomar.Gameplay;

/// <summary>
/// Wakes when its owner has the other snakes: with the king cobra, four more projectiles and a sure crit; with the
/// snake egg, a power orb beside it after every shot. Both at once earn their owner an achievement.
/// </summary>
public sealed class 词条_340_地狱三头蛇() : Affix(340, "地狱三头蛇"), IForeseeable
{
    private const int KingCobra = 107;
    private const int SnakeEgg = 19;
    private const int MoreProjectiles = 4;
    private const float SureCrit = 1f;
    private const float Scatter = 1f;

    public bool 是否触发蛇王;
    public bool 是否触发蛇蛋;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.暴击率), OwnerView.Of(figures.Unit).CountOwned(KingCobra) > 0 ? SureCrit : 0f);

    // The backpack is read once, when the snake joins the battle.
    protected override void Apply()
    {
        foreach (var entry in OwnerView.Of(基本属性).Backpack)
        {
            if (entry.炮台id == KingCobra && !是否触发蛇王)
            {
                词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, MoreProjectiles);
                词条函数.属性.增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, SureCrit);
                是否触发蛇王 = true;
            }
            else if (entry.炮台id == SnakeEgg)
            {
                是否触发蛇蛋 = true;
            }
        }

        // The achievement is the owner's: the partner's copy of the unit reads the same backpack, but the snakes are
        // not the partner's.
        if (是否触发蛇王 && 是否触发蛇蛋 && OnOwnersSide)
        {
            SteamWorks函数.解锁成就("蛇吞象");
        }
    }

    private void 攻击发动()
    {
        if (是否触发蛇蛋)
        {
            Drop(预制体.动力, Scatter);
        }
    }
}
