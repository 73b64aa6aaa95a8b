namespace Pelomar.Content;

/// <summary>
/// Ends a declaration with where it belongs, for the few assets whose type does not say so. Heroes, affixes,
/// talents, difficulties, challenges, rewards and mutations enter their libraries just by being declared.
/// </summary>
public static class Listings
{
    extension(Template unit)
    {
        /// <summary>Lists a unit that players can own. It is available from the start unless given 解锁数据.</summary>
        /// <param name="grade">1 for the commonest to 5 for the rarest; also its level unless that is set.</param>
        public Template ListedAsUnit(int id, int grade, Action<dw单位库.单位单元>? details = null)
        {
            var entry = new dw单位库.单位单元 { id = id, 稀有度 = grade, 单位等级 = grade };
            details?.Invoke(entry);
            entry.默认解锁 |= entry.解锁数据 is null;
            return unit.Listed(entry);
        }

        /// <summary>Lists a friendly unit that is never offered, such as a summon.</summary>
        public Template ListedAsSummon(int id) => unit.Listed(NeverOffered(id, dw单位库.单位单元.阵营枚举.友方));

        public Template ListedAsEnemy(int id) => unit.Listed(NeverOffered(id, dw单位库.单位单元.阵营枚举.敌方));

        private Template Listed(dw单位库.单位单元 entry)
        {
            entry.单位预制体 = unit;
            _ = new UnitListing { Name = unit.Name, Entry = entry };
            return unit;
        }
    }

    extension(词条数据模板 affix)
    {
        /// <summary>Puts the affix into the upgrade pools of these units.</summary>
        public 词条数据模板 OfferedTo(params int[] unitIds) => affix.OfferedTo(unit => unitIds.Contains(unit.id));

        /// <summary>Puts the affix into the upgrade pool of every obtainable unit that it fits.</summary>
        public 词条数据模板 OfferedTo(Func<dw单位库.单位单元, bool> fits)
        {
            _ = new UpgradeOffer { Name = affix.Name, Affix = affix, Fits = fits };
            return affix;
        }
    }

    /// <summary>Makes the talent one of the run-wide bonuses that an ordinary victory offers.</summary>
    public static 角色天赋数据模板 OfferedAsRunBonus(this 角色天赋数据模板 talent)
    {
        _ = new RunBonusOffer { Name = talent.Name, Talent = talent };
        return talent;
    }

    private static dw单位库.单位单元 NeverOffered(int id, dw单位库.单位单元.阵营枚举 side) => new()
    {
        id = id,
        单位阵营 = side,
        是否游戏内出现 = false,
        是否商店内出现 = false,
        是否工匠内出现 = false,
    };
}
