namespace Pelomar.Gameplay;

/// <summary>Three more projectiles, for 20% less attack.</summary>
public sealed class 词条_100093_幻影身姿() : Perk(100093, "幻影身姿", AffixFlags.Default)
{
    protected override void Apply()
    {
        Add(攻击属性枚举.百分比攻击力, -0.2f);
        Add(攻击属性枚举.额外弹丸数量, 3f);
    }
}
