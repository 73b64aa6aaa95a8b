using System.Globalization;

namespace Pelomar.Content;

/// <summary>The words that upgrades are written in.</summary>
public static class UpgradeRecipes
{
    /// <summary>An upgrade that attaches an affix class and takes the number in its name. Troops inherit it.</summary>
    /// <param name="glyph">Its icon is icons/talent_&lt;glyph&gt;.</param>
    /// <param name="bonuses">What it gives beside the class's own effect.</param>
    public static 词条数据模板 Upgrade<T>(
        常量.枚举.词条稀有度 rarity, string glyph, params (加成属性枚举 Kind, float Amount)[] bonuses) where T : Component
    {
        var name = typeof(T).Name;
        var upgrade = Upgrade(name, int.Parse(name.Split('_')[1], CultureInfo.InvariantCulture), rarity, glyph, bonuses);
        upgrade.脚本名称列表.Add(name);
        return upgrade;
    }

    /// <summary>An upgrade that is nothing but its bonuses.</summary>
    public static 词条数据模板 Upgrade(
        string name, int id, 常量.枚举.词条稀有度 rarity, string glyph, params (加成属性枚举 Kind, float Amount)[] bonuses) => new()
        {
            Name = name,
            id = id,
            稀有度 = rarity,
            图标 = Icons.Talent(glyph),
            禁止继承 = false,
            属性加成列表 = [.. bonuses.Select(bonus => new 属性加成类 { 加成属性 = bonus.Kind, 加成值 = bonus.Amount })],
        };

    extension(词条数据模板 upgrade)
    {
        /// <summary>A unit that has it is not offered it again.</summary>
        public 词条数据模板 Once()
        {
            upgrade.是否唯一 = true;
            return upgrade;
        }

        public 词条数据模板 For(params Template[] units) => upgrade.OfferedTo(unit => units.Contains(unit.单位预制体));

        /// <summary>Offers it to every unit of a kind, including those that are added later, and to some others.</summary>
        public 词条数据模板 For(Func<UnitProfile, bool> fits, params Template[] others) => upgrade.OfferedTo(unit =>
            others.Contains(unit.单位预制体) || (unit.稀有度 > 0 && unit.单位预制体.Get<模块_基本属性>() is { } core && fits(new(core))));

        /// <summary>
        /// Offers an upgrade that acts as its unit arrives to the units of a kind that stay what they are: what a unit
        /// that turns into another becomes takes every upgrade of it, and would act a second time as it arrives.
        /// </summary>
        public 词条数据模板 ForStaying(Func<UnitProfile, bool> fits) => upgrade.For(unit => fits(unit) && !unit.Turns);

        /// <summary>
        /// Troops and hatchlings do not inherit it: it tunes a skill of the unit itself, or makes the unit itself a nest or
        /// a spawner, which each of its troops would otherwise become too.
        /// </summary>
        public 词条数据模板 OwnSkill()
        {
            upgrade.禁止继承 = true;
            return upgrade;
        }
    }
}
