namespace Pelomar.Gameplay;

/// <summary>One more projectile, for 30% less attack.</summary>
public sealed class 词条_100115_双生导弹() : Perk(100115, "双生导弹")
{
    protected override void Apply()
    {
        Add(攻击属性枚举.百分比攻击力, -0.3f);
        Add(攻击属性枚举.额外弹丸数量, 1f);
    }
}
