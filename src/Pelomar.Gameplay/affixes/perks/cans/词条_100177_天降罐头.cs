namespace Pelomar.Gameplay;

/// <summary>Five fish-mint cans at once, and then it is spent.</summary>
public sealed class 词条_100177_天降罐头() : CanPerk(100177, "天降罐头", AffixFlags.Default)
{
    public const int Cans = 5;

    protected override void Apply()
    {
        for (var i = 0; i < Cans; i++)
        {
            总结.获得炮台(Can);
        }

        Detach();
    }
}
