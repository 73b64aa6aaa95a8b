namespace Pelomar.Gameplay;

/// <summary>10 more block, and its health bonuses so far grow by half.</summary>
public sealed class 词条_100091_钢筋铁骨() : Perk(100091, "钢筋铁骨", AffixFlags.Default)
{
    protected override void Apply()
    {
        Add(基本属性枚举.护甲, 10f);
        Add(基本属性枚举.生命值上限, 基本属性.变化生命值 * 0.5f);
    }
}
