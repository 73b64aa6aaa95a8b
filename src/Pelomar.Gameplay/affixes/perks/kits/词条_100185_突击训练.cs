namespace Pelomar.Gameplay;

/// <summary>Arms its unit with the mech gorilla's long-range gun: 3 more range, 20 attack, 999 pierce and 500 health.</summary>
public sealed class 词条_100185_突击训练() : Affix(100185, "突击训练", AffixFlags.Visible | AffixFlags.Lasting)
{
    protected override void Apply()
    {
        if (攻击属性 is { } gun)
        {
            gun.子弹 = 预制体.子弹_阿璞的机械猩猩_远程;
            // The module's own recompute takes it up.
            gun.攻击范围 += 3f;
        }

        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 20f);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.穿透, 999f);
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命值上限, 500f);
    }
}
