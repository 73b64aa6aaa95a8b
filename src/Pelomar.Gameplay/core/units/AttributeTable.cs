using System.Runtime.CompilerServices;
using Bonus = Pelomar.Gameplay.函数库.加成属性枚举;
using Boost = Pelomar.Gameplay.模块_加成管理器.加成属性枚举;

namespace Pelomar.Gameplay;

/// <summary>
/// What every attribute kind changes on a unit: the module, its field, the recompute that reads that field and, for a
/// bonus that talents total over the run, that total. Each place that turns a kind into a change asks here, so a kind
/// is tied to its field once, and nothing depends on the order in which an enum lists its values.
/// </summary>
public static class AttributeTable
{
    public delegate ref float FloatField<in TModule>(TModule module);

    private static readonly List<Row> rows = [];

    // Affix templates, talents and run-wide bonuses. These leave the current values to the unit's periodic recomputes.
    private static readonly Dictionary<Bonus, Row> bonuses = Index<Bonus>(
        Float<模块_基本属性>(Bonus.生命值, unit => ref unit.变化生命值),
        Scaled<模块_基本属性>(Bonus.百分比生命值, unit => ref unit.变化生命值, by: unit => unit.生命值, runTotal: run => run.全局生命值加成),
        Float<模块_基本属性>(Bonus.生命再生, unit => ref unit.生命再生),
        Float<模块_基本属性>(Bonus.格挡, unit => ref unit.变化格挡值, runTotal: run => run.全局格挡值加成),
        Float<模块_基本属性>(Bonus.抗性, unit => ref unit.变化抗性),
        Float<模块_基本属性>(Bonus.反伤, unit => ref unit.变化反伤值),
        Float<模块_基本属性>(Bonus.生命倍率, unit => ref unit.生命值倍率, runTotal: run => run.全局生命值倍率加成),
        Float<模块_攻击属性>(Bonus.攻击力, attack => ref attack.变化攻击力, runTotal: run => run.全局攻击力加成),
        Float<模块_攻击属性>(Bonus.百分比攻击力, attack => ref attack.变化百分比攻击力, runTotal: run => run.全局攻击伤害加成),
        Float<模块_攻击属性>(Bonus.百分比攻击速度, attack => ref attack.变化百分比攻击速度, runTotal: run => run.全局百分比攻速加成),
        Float<模块_攻击属性>(Bonus.攻击范围, attack => ref attack.变化攻击范围),
        Count<模块_攻击属性>(Bonus.穿透数量, attack => attack.穿透数量, (attack, value) => attack.SetPierce(value)),
        Count<模块_攻击属性>(Bonus.弹丸数量, attack => attack.额外弹丸数量, (attack, value) => attack.额外弹丸数量 = value),
        Whole<模块_攻击属性>(Bonus.弹丸角度, attack => ref attack.额外弹丸角度),
        Float<模块_攻击详细属性>(Bonus.暴击率, crits => ref crits.变化暴击率, runTotal: run => run.全局暴击率加成),
        Float<模块_攻击详细属性>(Bonus.暴击倍率, crits => ref crits.变化暴击倍率, runTotal: run => run.全局暴击倍率加成),
        Float<模块_移动属性>(Bonus.移动速度, legs => ref legs.变化移动速度),
        Float<模块_移动属性>(Bonus.百分比移动速度, legs => ref legs.变化百分比移动速度),
        HatchTime<词条_100009_巢穴类召唤>(Bonus.孵化时间),
        HatchTime<词条_9_蜕变类召唤>(Bonus.蜕变时间),
        Count<词条_100009_巢穴类召唤>(Bonus.召唤数量, nest => nest.召唤物上限, (nest, value) => nest.召唤物上限 = value));

    // What affixes add and take back, recomputed at once.
    private static readonly Dictionary<基本属性枚举, Row> basics = Index<基本属性枚举>(
        Float<模块_基本属性>(基本属性枚举.生命值上限, unit => ref unit.变化生命值, unit => unit.运算生命值上限()),
        Scaled<模块_基本属性>(
            基本属性枚举.百分比生命上限, unit => ref unit.变化生命值, by: unit => unit.生命值, unit => unit.运算生命值上限()),
        Float<模块_基本属性>(基本属性枚举.生命再生, unit => ref unit.变化生命再生, unit => unit.运算生命再生()),
        Float<模块_基本属性>(基本属性枚举.护甲, unit => ref unit.变化格挡值, unit => unit.运算格挡值()),
        Float<模块_基本属性>(基本属性枚举.抗性, unit => ref unit.变化抗性, unit => unit.运算抗性()),
        Float<模块_基本属性>(基本属性枚举.反伤, unit => ref unit.变化反伤值, unit => unit.运算反伤值()));

    private static readonly Dictionary<攻击属性枚举, Row> attacks = Index<攻击属性枚举>(
        Float<模块_攻击属性>(攻击属性枚举.攻击力, attack => ref attack.变化攻击力, attack => attack.运算攻击力()),
        Float<模块_攻击属性>(攻击属性枚举.百分比攻击力, attack => ref attack.变化百分比攻击力, attack => attack.运算攻击力()),
        Float<模块_攻击属性>(攻击属性枚举.攻击速度, attack => ref attack.变化攻击速度, attack => attack.运算攻击速度()),
        Float<模块_攻击属性>(攻击属性枚举.百分比攻击速度, attack => ref attack.变化百分比攻击速度, attack => attack.运算攻击速度()),
        Float<模块_攻击属性>(攻击属性枚举.攻击范围, attack => ref attack.变化攻击范围, attack => attack.运算攻击范围()),
        Count<模块_攻击属性>(攻击属性枚举.穿透, attack => attack.穿透数量, (attack, value) => attack.SetPierce(value)),
        Count<模块_攻击属性>(
            攻击属性枚举.额外弹丸数量, attack => attack.额外弹丸数量, (attack, value) => attack.额外弹丸数量 = value),
        Whole<模块_攻击属性>(攻击属性枚举.额外弹丸角度, attack => ref attack.额外弹丸角度));

    private static readonly Dictionary<攻击详细属性枚举, Row> crits = Index<攻击详细属性枚举>(
        Float<模块_攻击详细属性>(攻击详细属性枚举.暴击率, crits => ref crits.变化暴击率, crits => crits.运算暴击率()),
        Float<模块_攻击详细属性>(攻击详细属性枚举.暴击倍率, crits => ref crits.变化暴击倍率, crits => crits.运算暴击倍率()));

    private static readonly Dictionary<移动属性枚举, Row> walking = Index<移动属性枚举>(
        Float<模块_移动属性>(移动属性枚举.移动速度, legs => ref legs.变化移动速度, legs => legs.运算移动速度()),
        Float<模块_移动属性>(移动属性枚举.百分比移动速度, legs => ref legs.变化百分比移动速度, legs => legs.运算移动速度()));

    // The named, possibly timed bonuses of 模块_加成管理器, summed afresh at each change.
    private static readonly Dictionary<Boost, Row> boosts = Index<Boost>(
        Float<模块_攻击属性>(Boost.攻击力, attack => ref attack.攻击力加成, attack => attack.运算攻击力()),
        Float<模块_攻击属性>(Boost.百分比攻击力, attack => ref attack.百分比攻击力加成, attack => attack.运算攻击力()),
        Float<模块_攻击属性>(Boost.攻击速度, attack => ref attack.攻击速度加成, attack => attack.运算攻击速度()),
        Float<模块_攻击属性>(Boost.百分比攻击速度, attack => ref attack.百分比攻击速度加成, attack => attack.运算攻击速度()),
        Float<模块_基本属性>(Boost.格挡值, unit => ref unit.格挡值加成, unit => unit.运算格挡值()),
        Float<模块_基本属性>(Boost.抗性, unit => ref unit.抗性加成, unit => unit.运算抗性()));

    /// <summary>Every row of the table, each with its <see cref="Row.Index"/>.</summary>
    public static IReadOnlyList<Row> Rows => rows;

    /// <summary>The enums whose every value the table maps.</summary>
    public static IReadOnlyList<Type> Kinds { get; } =
        [typeof(Bonus), typeof(基本属性枚举), typeof(攻击属性枚举), typeof(攻击详细属性枚举), typeof(移动属性枚举), typeof(Boost)];

    // Walked at every unit's birth and every change of its boosts, so they are arrays that a loop walks without an
    // enumerator.
    private static readonly Row[] runWide = [.. bonuses.Values.Where(row => row.RunTotal is not null)];
    private static readonly Row[] boostRows = [.. boosts.Values];

    /// <summary>The bonuses that talents total over the run, in the table's order.</summary>
    public static ReadOnlySpan<Row> RunWide => runWide;

    /// <summary>The boosts that <see cref="模块_加成管理器"/> sums, in the table's order.</summary>
    public static ReadOnlySpan<Row> Boosts => boostRows;

    public static Row Of(Bonus kind) => bonuses[kind];

    public static Row Of(基本属性枚举 kind) => basics[kind];

    public static Row Of(攻击属性枚举 kind) => attacks[kind];

    public static Row Of(攻击详细属性枚举 kind) => crits[kind];

    public static Row Of(移动属性枚举 kind) => walking[kind];

    public static Row Of(Boost kind) => boosts[kind];

    /// <summary>The row of any enum value that the table maps, or null.</summary>
    public static Row? Find(Enum kind) => rows.Find(row => row.Kind.Equals(kind));

    /// <summary>One kind: the field that it adds to on one module.</summary>
    public abstract class Row
    {
        private protected Row(Enum kind, string field)
        {
            Kind = kind;
            Field = field;
        }

        public Enum Kind { get; }

        /// <summary>The name of the field on <see cref="Module"/>.</summary>
        public string Field { get; }

        /// <summary>Its place in <see cref="Rows"/>, for per-row totals.</summary>
        public int Index { get; internal set; }

        public abstract Type Module { get; }

        /// <summary>The fraction of an amount is dropped before it is added.</summary>
        public bool Whole { get; init; }

        /// <summary>An amount is a share of a base figure; <see cref="Flat"/> takes the amount it comes to.</summary>
        public bool IsShare { get; private protected set; }

        /// <summary>The run-wide total that talents add to this kind, if they do.</summary>
        public Func<RunBonuses, float>? RunTotal { get; init; }

        /// <summary>The row that changes the same field by a plain amount: this one, unless it takes shares.</summary>
        public Row Flat { get; internal set; } = null!;

        /// <summary>What an amount comes to on this unit: whole for a whole field, or its share of the base.</summary>
        public abstract float AmountOn(SceneObject unit, float amount);

        /// <summary>Adds to the field and leaves the current value to the module's next recompute.</summary>
        public abstract void Change(SceneObject unit, float amount);

        /// <summary>Adds to the field and recomputes what reads it. A unit without the module is left alone.</summary>
        public abstract void Add(SceneObject unit, float amount);

        /// <summary>Sets the field to zero, leaving the current value to the next recompute.</summary>
        public abstract void Clear(SceneObject unit);

        /// <summary>The field's value, or 0 on a unit without the module.</summary>
        public abstract float Read(SceneObject unit);
    }

    private sealed class Row<TModule>(Enum kind, string name, Func<TModule, float> read, Action<TModule, float> write)
        : Row(kind, name)
        where TModule : class
    {
        public Func<TModule, float>? Share
        {
            get;
            init
            {
                field = value;
                IsShare = value is not null;
            }
        }

        public Action<TModule>? Recompute { get; init; }

        public override Type Module => typeof(TModule);

        public override float AmountOn(SceneObject unit, float amount) => unit.Get<TModule>() is { } module
            ? AmountOn(module, amount)
            : 0f;

        public override void Change(SceneObject unit, float amount)
        {
            if (unit.Get<TModule>() is { } module)
            {
                write(module, read(module) + AmountOn(module, amount));
            }
        }

        public override void Add(SceneObject unit, float amount)
        {
            if (unit.Get<TModule>() is { } module)
            {
                write(module, read(module) + AmountOn(module, amount));
                Recompute?.Invoke(module);
            }
        }

        public override void Clear(SceneObject unit)
        {
            if (unit.Get<TModule>() is { } module)
            {
                write(module, 0f);
            }
        }

        public override float Read(SceneObject unit) => unit.Get<TModule>() is { } module ? read(module) : 0f;

        private float AmountOn(TModule module, float amount)
        {
            if (Whole)
            {
                amount = (int)amount;
            }

            return Share is null ? amount : Share(module) * amount;
        }
    }

    private static Row<T> Float<T>(Enum kind, FloatField<T> field, Action<T>? recompute = null,
        Func<RunBonuses, float>? runTotal = null, [CallerArgumentExpression(nameof(field))] string text = "")
        where T : class => new(kind, NameIn(text), unit => field(unit), (unit, value) => field(unit) = value)
        {
            Recompute = recompute,
            RunTotal = runTotal,
        };

    private static Row<T> Scaled<T>(Enum kind, FloatField<T> field, Func<T, float> by, Action<T>? recompute = null,
        Func<RunBonuses, float>? runTotal = null, [CallerArgumentExpression(nameof(field))] string text = "")
        where T : class => new(kind, NameIn(text), unit => field(unit), (unit, value) => field(unit) = value)
        {
            Share = by,
            Recompute = recompute,
            RunTotal = runTotal,
        };

    private static Row<T> Whole<T>(Enum kind, FloatField<T> field,
        [CallerArgumentExpression(nameof(field))] string text = "")
        where T : class => new(kind, NameIn(text), unit => field(unit), (unit, value) => field(unit) = value)
        {
            Whole = true,
        };

    private static Row<T> Count<T>(Enum kind, Func<T, int> read, Action<T, int> write,
        [CallerArgumentExpression(nameof(read))] string text = "")
        where T : class => new(kind, NameIn(text), unit => read(unit), (unit, value) => write(unit, (int)value))
        {
            Whole = true,
        };

    // Lengthening a hatch restarts its count-down at the new length.
    private static Row<T> HatchTime<T>(Enum kind)
        where T : HatchingSkill => new(kind, nameof(HatchingSkill.孵化时间), skill => skill.孵化时间,
        (skill, value) => skill.当前孵化时间 = skill.孵化时间 = value);

    private static Dictionary<TKind, Row> Index<TKind>(params Row[] kindRows)
        where TKind : struct, Enum
    {
        var index = new Dictionary<TKind, Row>();
        foreach (var row in kindRows)
        {
            index.Add((TKind)row.Kind, row);
            row.Index = rows.Count;
            rows.Add(row);
        }

        foreach (var row in kindRows)
        {
            row.Flat = row.IsShare
                ? kindRows.Single(flat => !flat.IsShare && flat.Module == row.Module && flat.Field == row.Field)
                : row;
        }

        return index;
    }

    // "unit => ref unit.变化生命值" names the field 变化生命值.
    private static string NameIn(string accessor) => accessor[(accessor.LastIndexOf('.') + 1)..].Trim();
}
