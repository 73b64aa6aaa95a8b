namespace Pelomar.Gameplay;

/// <summary>20% more crit chance, and crits deal twice as much more.</summary>
public sealed class 词条_100192_强力射击() : Perk(100192, "强力射击", AffixFlags.Visible)
{
    protected override void Apply()
    {
        词条函数.属性.增加攻击详细属性(Owner, 攻击详细属性枚举.暴击倍率, 1f);
        词条函数.属性.增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, 0.2f);
    }
}
