namespace Pelomar.Gameplay;

/// <summary>Half again the fire rate, the extra shots 5° further apart.</summary>
public sealed class 词条_100160_垃圾子弹() : Perk(100160, "垃圾子弹", AffixFlags.Default)
{
    protected override void Apply()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.额外弹丸角度, 5f);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, 0.5f);
    }
}
