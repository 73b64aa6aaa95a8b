namespace Pelomar.Gameplay;

/// <summary>A quarter more fire rate; the meal no longer takes away what it eats.</summary>
public sealed class 词条_100164_吃西北风() : Perk(100164, "吃西北风", AffixFlags.DefaultVisible)
{
    protected override void Apply()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, 0.25f);
        Get<词条_100159_肚子鳄>()?.是否假吞 = true;
    }
}
