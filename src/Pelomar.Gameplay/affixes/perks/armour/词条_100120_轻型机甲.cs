namespace Pelomar.Gameplay;

/// <summary>250 more health, 25% more attack speed and 50% more walking speed.</summary>
public sealed class 词条_100120_轻型机甲() : Perk(100120, "轻型机甲")
{
    protected override void Apply()
    {
        Add(基本属性枚举.生命值上限, 250f);
        Add(攻击属性枚举.百分比攻击速度, 0.25f);
        Add(移动属性枚举.百分比移动速度, 0.5f);
    }
}
