namespace Pelomar.Gameplay;

/// <summary>150 coins to start with, which do not count as earned.</summary>
public sealed class 词条_100020_军费补给 : Trait
{
    private const int Funds = 150;

    protected override void OnStart()
    {
        Partners.总结.当前金钱数 += Funds;
        Detach();
    }
}
