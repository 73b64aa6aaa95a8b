namespace Pelomar.Gameplay;

/// <summary>From its thirtieth kill on, each kill burns the unit out: it dies, with all its death reactions.</summary>
public sealed class 词条_50_超功率运作() : Affix(50, "超功率运作", AffixFlags.DefaultVisible)
{
    private readonly int 设定杀敌数 = 30;

    public int 当前杀敌数;

    private void 击杀判断(Vector2 位置)
    {
        if (++当前杀敌数 >= 设定杀敌数)
        {
            KillCarrier();
        }
    }
}
