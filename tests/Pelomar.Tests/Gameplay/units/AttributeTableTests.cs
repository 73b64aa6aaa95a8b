/*
 * Checks the attribute table, whose rows tie attribute enum values to fields of a unit's modules,
 * against the modules themselves. The theory gets a name per row from Name and finds the row again
 * by that name, so two rows of one name would fail it. It then takes a snapshot with Figures,
 * changes the unit through the row and compares, which shows a write to a wrong field. The other
 * tests cover rounding, scaling, pierce counts and an affix's give-back.
 */
using System.Reflection;

namespace Pelomar.Tests;

public sealed class AttributeTableTests : FightTest
{
    private const float Amount = 3.5f;

    public static TheoryData<string> RowNames => [.. AttributeTable.Rows.Select(Name)];

    [Fact]
    public void EveryValueOfEveryAttributeEnumHasItsRow()
    {
        var enums = typeof(模块_基本属性).Assembly.GetTypes().Where(type => type.IsEnum && type.Name.EndsWith("属性枚举"));
        Assert.Equal(enums.OrderBy(type => type.FullName), AttributeTable.Kinds.OrderBy(type => type.FullName));

        var missing = AttributeTable.Kinds.SelectMany(type => Enum.GetValues(type).Cast<Enum>())
            .Where(kind => AttributeTable.Find(kind) is null)
            .Select(kind => $"{kind.GetType().FullName}.{kind}");
        Assert.Empty(missing);
        Assert.Equal(AttributeTable.Rows.Count, AttributeTable.Rows.Select(row => row.Kind).Distinct().Count());
    }

    // A row's name for its field is what the code reads; a typo or a stale name would make the two disagree.
    [Theory]
    [MemberData(nameof(RowNames))]
    public void ARowChangesTheFieldThatItNamesAndNoOther(string name)
    {
        var row = AttributeTable.Rows.Single(row => Name(row) == name);
        var unit = Unit(made => made.With<模块_移动属性>().With<词条_100009_巢穴类召唤>().With<词条_9_蜕变类召唤>()).Owner;
        var module = unit.GetAll<Component>().Single(component => component.GetType() == row.Module);
        var field = row.Module.GetField(row.Field);
        Assert.NotNull(field);

        var before = Figures(module);
        // Worked out before the change, since the amount of a share row depends on a base value
        // that the unit holds.
        var expected = Convert.ToSingle(field.GetValue(module)) + row.AmountOn(unit, Amount);
        row.Change(unit, Amount);

        Assert.Equal(expected, Convert.ToSingle(field.GetValue(module)));
        Assert.Equal(expected, row.Read(unit));
        var changed = Figures(module).Where(pair => !Equals(pair.Value, before[pair.Key])).Select(pair => pair.Key);
        // Changing the hatching time moves the running countdown with it, so this field alone is
        // allowed a second change.
        string[] fields = field.Name == nameof(HatchingSkill.孵化时间)
            ? [field.Name, nameof(HatchingSkill.当前孵化时间)]
            : [field.Name];
        Assert.Equal(fields, changed);
    }

    [Fact]
    public void WholeRowsDropTheFractionAndShareRowsScaleByTheBase()
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = 200f)).Owner;
        Assert.Equal(-2f, AttributeTable.Of(攻击属性枚举.穿透).AmountOn(unit, -2.7f));
        // 0.15 of the base health of 200 is 30. The pierce above is cut towards zero, -2.7 to -2
        // and not to -3.
        Assert.Equal(30f, AttributeTable.Of(基本属性枚举.百分比生命上限).AmountOn(unit, 0.15f), 4);
        Assert.Equal(AttributeTable.Of(基本属性枚举.生命值上限), AttributeTable.Of(基本属性枚举.百分比生命上限).Flat);
    }

    // A pierce count below nothing hits without end: more pierce, from an affix or a run's bonus, leaves it so.
    [Theory]
    [InlineData(-1, 1f, -1)]
    [InlineData(-1, 999f, -1)]
    [InlineData(-1, -2f, -5)]
    [InlineData(0, 1f, 2)]
    [InlineData(2, -3f, -4)]
    public void MorePierceLeavesAnEndlessCountEndless(int count, float amount, int expected)
    {
        var unit = Unit(made => made.With<模块_攻击属性>(attack => attack.穿透数量 = count));
        // The amount is applied twice, by two routes: 0 + 1 + 1 = 2, and 2 - 3 - 3 = -4. Only a
        // positive amount leaves a negative count alone: -1 - 2 - 2 = -5.
        词条函数.属性.增加攻击属性(unit.Owner, 攻击属性枚举.穿透, amount);
        AttributeTable.Of(函数库.加成属性枚举.穿透数量).Change(unit.Owner, amount);
        Assert.Equal(expected, unit.Attack.穿透数量);
    }

    [Fact]
    public void AnAffixTakesBackExactlyWhatItGaveEvenAfterTheBaseHealthChanged()
    {
        var unit = Unit(made => made.With<词条_106_机械身体>(affix => (affix.攻击力加成, affix.弹丸加成) = (5f, 2)));
        var (basics, attack) = (unit.基本属性, unit.Attack);
        Assert.Equal((50f, 5f, 2), (basics.变化生命值, attack.变化攻击力, attack.额外弹丸数量));

        // The base changes between giving and taking back: a share worked out anew from 500 would
        // not cancel the 50 given.
        basics.生命值 = 500f;
        unit.Owner.Require<词条_106_机械身体>().词条删除();
        Assert.Equal((0f, 0f, 0), (basics.变化生命值, attack.变化攻击力, attack.额外弹丸数量));
    }

    private static string Name(AttributeTable.Row row) =>
        $"{row.Kind.GetType().DeclaringType?.Name}.{row.Kind.GetType().Name}.{row.Kind}";

    /// <summary>
    /// Covers public int and float fields only, so a change to a property, a flag or a private
    /// field goes unseen.
    /// </summary>
    private static Dictionary<string, object?> Figures(Component module) => module.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => field.FieldType == typeof(float) || field.FieldType == typeof(int))
        .ToDictionary(field => field.Name, field => field.GetValue(module));
}
