namespace Pelomar.Gameplay;

/// <summary>The first owned unit takes two more upgrades; an empty backpack gets nothing. Then it goes.</summary>
public sealed class 词条_100207_冒险专家_初始禽甲处理() : Perk(100207, "冒险专家_初始禽甲处理", AffixFlags.Default)
{
    private const int ExtraUpgrades = 2;

    protected override void Apply()
    {
        总结.当前拥有炮台.FirstOrDefault()?.强化上限 += ExtraUpgrades;
        Detach();
    }
}
