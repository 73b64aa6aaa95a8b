namespace Pelomar.Gameplay;

/// <summary>The ostrich guard gains 20 more block each time it hides its head.</summary>
public sealed class 词条_378_耐打王() : Affix(378, "耐打王", AffixFlags.Visible | AffixFlags.Lasting)
{
    private const int MoreBlock = 20;

    public void 增加属性()
    {
        if (Get<词条_200006_鸵鸟守卫>() is { } ostrich)
        {
            ostrich.额外格挡 += MoreBlock;
        }
    }

    protected override void Apply() => 增加属性();
}
