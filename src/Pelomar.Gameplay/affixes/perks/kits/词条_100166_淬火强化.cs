namespace Pelomar.Gameplay;

/// <summary>The hero's hits burn, 10 more for 2 s more, and the sixth meal's step of the kit.</summary>
public sealed class 词条_100166_淬火强化() : Perk(100166, "淬火强化", AffixFlags.DefaultVisible)
{
    protected override void Apply()
    {
        词条函数.状态.单位攻击造成状态(Owner, 状态枚举.灼烧, new Vector4(10f, 0.2f, 0.2f, 0.2f), 2f);
        Get<词条_100159_肚子鳄>()?.淬火强化 = true;
    }
}
