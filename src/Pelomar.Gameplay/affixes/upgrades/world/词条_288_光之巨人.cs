namespace Pelomar.Gameplay;

/// <summary>Its critical hits deal 25 % less.</summary>
public sealed class 词条_288_光之巨人() : Affix(288, "光之巨人"), IForeseeable
{
    private const float CritDrop = -0.25f;

    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.暴击倍率), CritDrop);

    public void 触发效果() => Add(攻击详细属性枚举.暴击倍率, CritDrop);

    protected override void Apply() => 触发效果();
}
