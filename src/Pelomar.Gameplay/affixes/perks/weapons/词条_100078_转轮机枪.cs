namespace Pelomar.Gameplay;

/// <summary>Twice the attack speed, for 25% less attack.</summary>
public sealed class 词条_100078_转轮机枪() : Perk(100078, "转轮机枪")
{
    protected override void Apply()
    {
        Add(攻击属性枚举.百分比攻击速度, 1f);
        Add(攻击属性枚举.百分比攻击力, -0.25f);
    }
}
