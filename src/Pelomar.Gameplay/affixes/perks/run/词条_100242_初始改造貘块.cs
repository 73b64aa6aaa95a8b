namespace Pelomar.Gameplay;

/// <summary>Puts the starter tapir module into the backpack, and goes.</summary>
public sealed class 词条_100242_初始改造貘块() : Perk(100242, "初始改造貘块", AffixFlags.Default)
{
    private const int StarterModule = 171;

    protected override void Apply()
    {
        总结.获得炮台(StarterModule);
        Detach();
    }
}
