namespace Pelomar.Gameplay;

/// <summary>50% more attack and twice the health.</summary>
public sealed class 词条_100089_千锤百炼() : Perk(100089, "千锤百炼", AffixFlags.Default)
{
    protected override void Apply()
    {
        Add(攻击属性枚举.百分比攻击力, 0.5f);
        Add(基本属性枚举.百分比生命上限, 1f);
    }
}
