/*
 * Works out the figures that card parts show and that foreseeing affixes read. The constructor
 * first runs through the scripts of the unit and its upgrades, adding their amounts to a
 * dictionary keyed by bonus name; each figure is then computed when asked for, from the unit's
 * base value and Bonus. Of finally picks the live value for a placed unit and the computed one
 * otherwise. If the card does not count bonuses, nothing is gathered and Bonus gives zero.
 */
namespace Pelomar.Gameplay;

/// <summary>
/// Each figure of a card's unit, as its own value and as it fights: a placed unit's current value, or what the run's
/// bonuses and the upgrades will make of it.
/// </summary>
public sealed class UnitFigures
{
    /// <summary>The one amount that scripts give and lists of bonuses cannot.</summary>
    public const string FlatAttackSpeed = "攻击速度";

    private readonly UI_单位卡牌 card;

    // Many upgrades give their amounts through a script; these are kept under the names of the bonuses.
    private readonly Dictionary<string, float> scripted = [];

    // They reach a unit a moment after its scripts have started.
    private readonly bool hasCategoryBonuses;
    /// <summary>
    /// Applied in Find alone, so affixes read the reduced health while the card shows the full
    /// amount.
    /// </summary>
    private float startingHealthShare = 1f;

    public UnitFigures(UI_单位卡牌 card, 模块_基本属性 unit)
    {
        (this.card, Unit) = (card, unit);
        if (!card.是否统计词条加成)
        {
            return;
        }

        // The list keeps one set of instances for both passes; UpgradeScripts is lazy and would
        // create new ones each time it is enumerated.
        var scripts = unit.Owner.Components.Concat(UpgradeScripts()).ToList();
        scripts.ForEach(CountAtStart);
        // Set between the passes, so that prompt affixes read figures without the category bonuses
        // and delayed ones read them included.
        hasCategoryBonuses = true;
        // Each gift is counted before the next affix reads, so a later one sees the earlier ones.
        // Equal delays keep script order.
        foreach (var affix in scripts.OfType<IForeseeable>().Where(late => late.Delay > 0f).OrderBy(late => late.Delay))
        {
            Count(affix.Foresee(this));
        }
    }

    public 模块_基本属性 Unit { get; }

    /// <summary>What the scripts counted so far give under this name.</summary>
    public float Scripted(string name) => scripted.GetValueOrDefault(name);

    public Figure Health
    {
        // The multiplier is part of the unit's own value too, so it alone shows no change. With
        // 100 health, a multiplier bonus of 0.5, 20 flat and 0.1 percent, own is 150 and expected
        // (100 + 20 + 10) * 1.5 = 195. A sum of zero or less gives 1.
        get
        {
            var factor = 1f + Bonus(加成属性枚举.生命倍率);
            var sum = Unit.生命值 + Bonus(加成属性枚举.生命值)
                + (Unit.生命值 * Bonus(加成属性枚举.百分比生命值));
            return Of(Unit.生命值 * factor, sum > 0f ? sum * factor : 1f, Unit.当前生命值上限);
        }
    }

    public Figure Regeneration => Of(
        Unit.生命再生, Unit.生命再生 + Bonus(加成属性枚举.生命再生), Unit.当前生命再生);

    public Figure Block =>
        Of(Unit.格挡值, Unit.格挡值 + Bonus(加成属性枚举.格挡), Unit.当前格挡值);

    public Figure Resistance =>
        Of(Unit.抗性, MathF.Min(Unit.抗性 + Bonus(加成属性枚举.抗性), 1f), Unit.当前抗性);

    public Figure Damage(模块_攻击属性 attack)
    {
        var flat = attack.攻击力 + Bonus(加成属性枚举.攻击力);
        var factor = 1f + Bonus(加成属性枚举.百分比攻击力);
        return Of(attack.攻击力, MathF.Max(flat * factor, 0f), attack.当前攻击力);
    }

    public Figure AttackSpeed(模块_攻击属性 attack)
    {
        var flat = MathF.Max(attack.攻击速度 + scripted.GetValueOrDefault(FlatAttackSpeed), 0f);
        var change = Bonus(加成属性枚举.百分比攻击速度);
        // A slowdown divides, so it never reaches zero by itself: a speed of 2 becomes 3 at +0.5
        // but 1.33 at -0.5.
        return Of(attack.攻击速度, change >= 0f ? flat * (1f + change) : flat / (1f - change), attack.当前攻击速度);
    }

    public Figure Range(模块_攻击属性 attack) => Of(
        attack.攻击范围, MathF.Max(attack.攻击范围 + Bonus(加成属性枚举.攻击范围), 0f), attack.当前攻击范围);

    /// <summary>
    /// The cast drops fractions: 2 plus 1.5 gives 3. The live value is the base one, so a placed
    /// unit shows no change.
    /// </summary>
    public Figure Pierce(模块_攻击属性 attack) =>
        Of(attack.穿透数量, (int)(attack.穿透数量 + Bonus(加成属性枚举.穿透数量)), attack.穿透数量);

    public Figure CritChance(模块_攻击详细属性 crits) => Of(
        crits.暴击率, MathF.Max(crits.暴击率 + Bonus(加成属性枚举.暴击率), 0f), crits.当前暴击率);

    public Figure CritBonus(模块_攻击详细属性 crits) => Of(
        crits.暴击倍率, MathF.Max(crits.暴击倍率 + Bonus(加成属性枚举.暴击倍率), 0f), crits.当前暴击倍率);

    public Figure Speed(模块_移动属性 legs)
    {
        var flat = legs.移动速度 + Bonus(加成属性枚举.移动速度);
        return Of(legs.移动速度, MathF.Max(flat * (1f + Bonus(加成属性枚举.百分比移动速度)), 0f), legs.当前移动速度);
    }

    /// <summary>The figure that an affix reads, if the unit has it.</summary>
    public Figure? Find(加成属性枚举 kind) => kind switch
    {
        加成属性枚举.生命值 => Health with { Current = Health.Current * startingHealthShare },
        加成属性枚举.攻击力 when Unit.Get<模块_攻击属性>() is { } attack => Damage(attack),
        加成属性枚举.百分比攻击速度 when Unit.Get<模块_攻击属性>() is { } attack => AttackSpeed(attack),
        加成属性枚举.暴击率 when Unit.Get<模块_攻击详细属性>() is { } crits => CritChance(crits),
        加成属性枚举.移动速度 when Unit.Get<模块_移动属性>() is { } legs => Speed(legs),
        _ => null,
    };

    public Figure HatchTime(HatchingSkill skill, 加成属性枚举 kind) => Of(skill.孵化时间, skill.孵化时间 + Bonus(kind), skill.孵化时间);

    private Figure Of(float own, float expected, float live) => new(own, Unit.是否实例 ? live : expected);

    private float Bonus(加成属性枚举 kind)
    {
        if (!card.是否统计词条加成)
        {
            return 0f;
        }

        var total = 常用函数.背包内单位获得属性加成总和(card.背包位置, kind, card.是否衍生单位) + scripted.GetValueOrDefault($"{kind}");
        var run = Partners.全局加成;
        // Until the category bonuses count, the run's bonus for this unit is swapped for the one
        // that applies without a unit: a total of 30 with 12 for the unit and 5 without gives 23.
        return hasCategoryBonuses ? total : total - run.获取属性加成(Unit.Owner, kind) + run.获取属性加成(null, kind);
    }

    private void CountAtStart(Component script)
    {
        foreach (var amount in (script as StatAffix)?.Amounts ?? [])
        {
            Count(amount);
        }

        // Reads after this script's own amounts and those of earlier scripts, so script order
        // matters.
        if (script is IForeseeable { Delay: 0f } prompt)
        {
            Count(prompt.Foresee(this));
        }

        if (script is HalfHealthAffix)
        {
            startingHealthShare *= HalfHealthAffix.Share;
        }
    }

    private void Count((string Name, float Amount) gift) =>
        scripted[gift.Name] = scripted.GetValueOrDefault(gift.Name) + gift.Amount;

    /// <summary>
    /// A derived unit skips upgrades that forbid inheritance, and names that lead to no type are
    /// dropped. The instances are attached to no object.
    /// </summary>
    private IEnumerable<Component> UpgradeScripts() => Partners.总结.当前拥有炮台[card.背包位置].强化词条
        .Select(Partners.词缀库.获取词缀数据)
        .Where(upgrade => !(card.是否衍生单位 && upgrade.禁止继承))
        .SelectMany(upgrade => upgrade.脚本名称列表)
        .Select(Partners.词缀库.字典.获取值)
        .OfType<Type>()
        .Select(type => (Component)Activator.CreateInstance(type)!);

    /// <summary>A value before and after bonuses.</summary>
    public readonly record struct Figure(float Own, float Current);
}
