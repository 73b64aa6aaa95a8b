namespace Pelomar.Gameplay;

/// <summary>Every projectile the unit fires knocks back 75 harder and 0.25 seconds longer.</summary>
public sealed class 词条_100004_不稳定化合物_击退() : Affix(100004, "不稳定化合物_击退")
{
    private static readonly Vector4 Shove = new(0f, 0f, 75f, 0.25f);

    public 模块_攻击? 攻击;

    private void 攻击发动()
    {
        攻击 ??= 攻击模块;
        if (攻击?.LastShot is not { } shot)
        {
            return;
        }

        shot.伤害数据.是否击退 = true;
        shot.伤害数据.击退参数 += Shove;
    }
}
