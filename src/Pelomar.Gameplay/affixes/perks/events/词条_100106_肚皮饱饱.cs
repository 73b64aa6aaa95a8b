namespace Pelomar.Gameplay;

/// <summary>500 more health and 10 more block.</summary>
public sealed class 词条_100106_肚皮饱饱() : Perk(100106, "肚皮饱饱", AffixFlags.Default)
{
    protected override void Apply()
    {
        Add(基本属性枚举.生命值上限, 500f);
        Add(基本属性枚举.护甲, 10f);
    }
}
