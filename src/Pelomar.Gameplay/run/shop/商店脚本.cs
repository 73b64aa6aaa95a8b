namespace Pelomar.Gameplay;

/// <summary>The shop's stock.</summary>
[LivesOn("商店场景")]
public sealed class 商店脚本 : Component
{
    /// <summary>x is the unit and y its price.</summary>
    public (int x, int y, int z)[] 当前商品 = new (int, int, int)[3];

    /// <summary>The first slot is on sale.</summary>
    public bool 当前是否打折;
}
