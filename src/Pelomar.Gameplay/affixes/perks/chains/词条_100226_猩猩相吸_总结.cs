namespace Pelomar.Gameplay;

/// <summary>The first owned unit takes two upgrades fewer; an empty backpack loses nothing. Then it goes.</summary>
public sealed class 词条_100226_猩猩相吸_总结() : Perk(100226, "猩猩相吸_总结", AffixFlags.Default)
{
    public const int FewerUpgrades = 2;

    protected override void Apply()
    {
        总结.当前拥有炮台.FirstOrDefault()?.强化上限 -= FewerUpgrades;
        Detach();
    }
}
