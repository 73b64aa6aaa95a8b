namespace Pelomar.Gameplay;

/// <summary>Six times the attack, and the hero's shots pass through everything.</summary>
public sealed class 词条_100169_锯齿扳手() : Perk(100169, "锯齿扳手", AffixFlags.Default)
{
    protected override void Apply()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 5f);
        // A negative count is one that hits never use up.
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.穿透, -999f);
    }
}
