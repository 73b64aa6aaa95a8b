namespace Pelomar.Gameplay;

/// <summary>
/// Every gorilla captain, owned or still to come, takes three upgrades more. The owned ones gain once; the library is
/// fresh in a continued run, so it stays to raise the library again there.
/// </summary>
public sealed class 词条_100251_并肩作战_初始效果() : Perk(100251, "并肩作战_初始效果", AffixFlags.Default)
{
    public const int Captain = 997;
    public const int MoreUpgrades = 3;

    /// <summary>Saved with the run, so that a continued run does not raise the owned captains twice.</summary>
    public bool 是否已加成背包;

    protected override void Apply()
    {
        if (!是否已加成背包)
        {
            foreach (var owned in 总结.当前拥有炮台.Where(entry => entry.炮台id == Captain))
            {
                owned.强化上限 += MoreUpgrades;
            }

            是否已加成背包 = true;
        }

        foreach (var entry in Partners.单位库.单位列表.Where(entry => entry.id == Captain))
        {
            entry.升级词缀上限 += MoreUpgrades;
        }
    }
}
