namespace Pelomar.Gameplay;

/// <summary>25% more attack speed, and shots cause heavy bleeding for 2 seconds.</summary>
public sealed class 词条_100132_侧面瞄具() : AmmunitionPerk(100132, "侧面瞄具")
{
    protected override void Apply()
    {
        Add(攻击属性枚举.百分比攻击速度, 0.25f);
        Load(slot: 0, 状态枚举.流血, new(20f, 0f, 0f, 0f), seconds: 2f);
    }
}
