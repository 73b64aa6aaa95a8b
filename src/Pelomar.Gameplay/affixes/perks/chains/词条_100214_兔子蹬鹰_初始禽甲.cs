namespace Pelomar.Gameplay;

/// <summary>Puts a rabbit barracks into the backpack, and goes.</summary>
public sealed class 词条_100214_兔子蹬鹰_初始禽甲() : Perk(100214, "兔子蹬鹰_初始禽甲", AffixFlags.Default)
{
    public const int Barracks = 99;

    protected override void Apply()
    {
        总结.获得炮台(Barracks);
        Detach();
    }
}
