namespace Pelomar.Gameplay;

/// <summary>
/// Labels a unit that fires a fan of shots; the fan itself comes from its attack attributes. Its own numbers are kept
/// for templates that set them and change nothing.
/// </summary>
public sealed class 词条_100046_散射() : Affix(100046, "散射", AffixFlags.DefaultVisible)
{
    public float 角度 = 15f;
    public int 额外弹丸数量 = 2;
    public float 偏转角度;
}
