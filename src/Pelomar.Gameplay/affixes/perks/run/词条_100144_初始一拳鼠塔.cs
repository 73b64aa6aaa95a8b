namespace Pelomar.Gameplay;

/// <summary>Puts a one-punch mouse tower into the backpack, and goes.</summary>
public sealed class 词条_100144_初始一拳鼠塔() : Perk(100144, "初始化石迅猛龙", AffixFlags.Default)
{
    private const int PunchTower = 113;

    protected override void Apply()
    {
        总结.获得炮台(PunchTower);
        Detach();
    }
}
