namespace Pelomar.Gameplay;

/// <summary>Marks a unit of the gopher family; it does nothing else.</summary>
public sealed class 词条_100060获取词条() : Affix(100060, "词条_100060获取词条", AffixFlags.DefaultVisible)
{
    public int 单位id;
}
