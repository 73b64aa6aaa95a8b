namespace Pelomar.Gameplay;

/// <summary>
/// One kill in five cuts 10 s from a running skill cool-down, with a battle cry. In co-op it counts every fifth kill
/// instead of drawing, so that both sides agree, and a kill that comes while the cool-down is nearly over is kept.
/// </summary>
public sealed class 词条_100176_兔子粉丝() : Perk(100176, "兔子粉丝", AffixFlags.Default)
{
    public 词条_100191_八酱兔? 八酱技能;
    public float 随机池;

    private const int OneIn = 5;
    private const float Cut = 10f;
    private const float LeastLeft = 1f;

    protected override void Apply() => 八酱技能 = Get<词条_100191_八酱兔>();

    private void 击杀判断(Vector2 position)
    {
        if (八酱技能 is not { } kit)
        {
            return;
        }

        if (Steam联机管理器.当前联机状态 != 联机状态.未联机)
        {
            随机池 += 1f / OneIn;
            if (随机池 < 1f || kit.当前技能cd <= LeastLeft)
            {
                return;
            }

            随机池 -= 1f;
        }
        else if (!ChanceGate.Draw(OneIn) || kit.当前技能cd <= LeastLeft)
        {
            return;
        }

        kit.CutCoolDown(Cut);
        BattleCry();
    }
}
