namespace Pelomar.Gameplay;

/// <summary>
/// Every second projectile or blast hit makes it dart aside: it is shoved away from a random point near the middle
/// of the field, as far off as its dodge range, with a random strength.
/// </summary>
public sealed class 词条_100196_闪电芋头() : HitCounter(100196, "闪电芋头", everyForm: false, AffixFlags.Default)
{
    private const int HitsPerDodge = 2;

    private int 计数;

    /// <summary>How far each part of the random dodge may reach; only the unit can say.</summary>
    public float 闪避距离;

    protected override void Counted()
    {
        if (++计数 < HitsPerDodge)
        {
            return;
        }

        计数 = 0;
        var reach = 闪避距离;
        移动?.被击退(new Vector4(Draw(reach), Draw(reach), Draw(reach), 0f));
    }

    private static float Draw(float reach) => Chance.Game.Range(-reach, reach);
}
