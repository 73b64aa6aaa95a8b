namespace Pelomar.Gameplay;

/// <summary>Puts a straw chicken into the backpack each time it is attached, and goes.</summary>
public sealed class 词条_100142_初始稻草鸡() : Perk(100142, "初始稻草鸡", AffixFlags.Default)
{
    private const int StrawChicken = 2;

    protected override void Apply()
    {
        总结.获得炮台(StrawChicken);
        Detach();
    }
}
