using 加成属性枚举 = Pelomar.Gameplay.模块_加成管理器.加成属性枚举;
using 加成类 = Pelomar.Gameplay.模块_加成管理器.加成类;

namespace Pelomar.Gameplay;

/// <summary>
/// Adds one bonus to the first set that its unit's strengthening aura hands out, for as long as the aura lasts. The
/// set is shared with the units that hold it, so they count the new bonus the next time they sum theirs.
/// </summary>
public abstract class CapybaraArt(int id, 加成属性枚举 kind) : Affix(id, $"词条_{id}_{Names[kind]}", AffixFlags.DefaultVisible),
    IForeseeable
{
    private const float Amount = 5f;

    private static readonly Dictionary<加成属性枚举, string> Names = new()
    {
        [加成属性枚举.格挡值] = "水豚术_盾",
        [加成属性枚举.攻击力] = "水豚术_矛",
    };

    public 模块_光环_属性加成? 加成光环;

    // The unit stands in its own aura.
    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (kind == 加成属性枚举.格挡值 ? nameof(函数库.加成属性枚举.格挡) : nameof(函数库.加成属性枚举.攻击力),
            figures.Unit.Get<模块_光环_属性加成>() is { 状态加成列表.Count: > 0 } ? Amount : 0f);

    public void 光环加成()
    {
        if (Get<模块_光环_属性加成>() is not { 状态加成列表: [var first, ..] } aura)
        {
            return;
        }

        加成光环 = aura;
        aura.追加加成(first, this, new 加成类 { 加成属性 = kind, 加成值 = Amount });
    }

    protected override void Apply() => 光环加成();
}

/// <summary>Those under its strengthening aura gain 5 block.</summary>
public sealed class 词条_251_水豚术_盾() : CapybaraArt(251, 加成属性枚举.格挡值);

/// <summary>Those under its strengthening aura gain 5 attack.</summary>
public sealed class 词条_252_水豚术_矛() : CapybaraArt(252, 加成属性枚举.攻击力);
