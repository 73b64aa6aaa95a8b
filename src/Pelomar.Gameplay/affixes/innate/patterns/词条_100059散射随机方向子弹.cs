namespace Pelomar.Gameplay;

/// <summary>Fires each volley in a random direction, any of the full circle.</summary>
public sealed class 词条_100059散射随机方向子弹()
    : RandomTurn(100059, "词条_100059散射随机方向子弹", AffixFlags.DefaultVisible)
{
    protected override float Lowest => 0f;

    protected override float Highest => 360f;
}
