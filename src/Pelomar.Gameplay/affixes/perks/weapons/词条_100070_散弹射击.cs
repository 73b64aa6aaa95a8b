namespace Pelomar.Gameplay;

/// <summary>Two more projectiles, for 25% less attack.</summary>
public sealed class 词条_100070_散弹射击() : Perk(100070, "散弹射击")
{
    protected override void Apply()
    {
        Add(攻击属性枚举.百分比攻击力, -0.25f);
        Add(攻击属性枚举.额外弹丸数量, 2f);
    }
}
