namespace Pelomar.Gameplay;

/// <summary>Fires each volley in a random direction between two angles. It is never listed among the unit's affixes.</summary>
public sealed class 词条_100161散射指定随机方向子弹()
    : RandomTurn(100161, "散射指定随机方向子弹", AffixFlags.DefaultVisible | AffixFlags.Unlisted)
{
    public float 下限;
    public float 上限 = 360f;

    protected override float Lowest => 下限;

    protected override float Highest => 上限;
}
