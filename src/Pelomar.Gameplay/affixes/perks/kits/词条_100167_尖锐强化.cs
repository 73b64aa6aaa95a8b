namespace Pelomar.Gameplay;

/// <summary>The hero's shots pierce two more, and the third meal's step of the kit.</summary>
public sealed class 词条_100167_尖锐强化() : Perk(100167, "尖锐强化", AffixFlags.DefaultVisible)
{
    protected override void Apply()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.穿透, 2f);
        Get<词条_100159_肚子鳄>()?.尖锐强化 = true;
    }
}
