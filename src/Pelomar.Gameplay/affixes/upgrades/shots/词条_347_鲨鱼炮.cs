namespace Pelomar.Gameplay;

/// <summary>Fires shark shells from now on, each bursting where it hits with the shot's whole hit.</summary>
public sealed class 词条_347_鲨鱼炮() : BulletSwapAffix(347, "鲨鱼炮")
{
    protected override Template? Bullet => 预制体.子弹_鲨鱼炮;

    private void 攻击发动()
    {
        if (攻击模块?.LastShot is { } shot)
        {
            ShotEditAffix.Explode(shot, 预制体.爆炸_继承伤害);
        }
    }
}
