namespace Pelomar.Gameplay;

/// <summary>The hero's hits make their targets fragile, a quarter more for 2 s more.</summary>
public sealed class 词条_100168_标记扳手() : Perk(100168, "标记扳手", AffixFlags.Default)
{
    protected override void Apply() =>
        词条函数.状态.单位攻击造成状态(Owner, 状态枚举.脆弱, new Vector4(0.25f, 0f, 0f, 0f), 2f);
}
