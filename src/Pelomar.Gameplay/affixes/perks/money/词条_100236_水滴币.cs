namespace Pelomar.Gameplay;

/// <summary>The hero fires water coins, whose hits soak: 0.25 more wet for 5 s longer; and 75% more attack.</summary>
public sealed class 词条_100236_水滴币() : Perk(100236, "水滴币", AffixFlags.Default)
{
    public const float AttackBonus = 0.75f;

    private static readonly Vector4 Wet = new(0.25f, 0f, 0f, 0f);
    private const float WetSeconds = 5f;

    protected override void Apply()
    {
        攻击属性?.子弹 = 预制体.子弹_水滴币;
        词条函数.状态.单位攻击造成状态(Owner, 状态枚举.潮湿, Wet, WetSeconds);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, AttackBonus);
    }
}
