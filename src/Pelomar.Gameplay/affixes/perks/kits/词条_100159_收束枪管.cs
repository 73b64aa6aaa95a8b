namespace Pelomar.Gameplay;

/// <summary>The hero fires long sniper rounds, its extra shots 5° closer together.</summary>
public sealed class 词条_100159_收束枪管() : Perk(100159, "收束枪管", AffixFlags.Default)
{
    protected override void Apply()
    {
        攻击属性?.子弹 = 预制体.子弹_肚子鳄_狙击;
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.额外弹丸角度, -5f);
    }
}
