namespace Pelomar.Gameplay;

/// <summary>50% more attack, and shots pierce one more enemy.</summary>
public sealed class 词条_100134_延长枪管() : Perk(100134, "延长枪管")
{
    protected override void Apply()
    {
        Add(攻击属性枚举.百分比攻击力, 0.5f);
        Add(攻击属性枚举.穿透, 1f);
    }
}
