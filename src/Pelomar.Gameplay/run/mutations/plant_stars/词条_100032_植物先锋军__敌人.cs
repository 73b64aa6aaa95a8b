namespace Pelomar.Gameplay;

/// <summary>
/// Every other enemy comes as a small, fast runner, except the two that must keep their size. In co-op the host
/// rolls and tells the client's copy of the enemy, so that both players see the same runners.
/// </summary>
public sealed class 词条_100032_植物先锋军__敌人() : HostRolledTrait(常数类.联机广播Key_突变_植物先锋军, sides: 2)
{
    private const float RunnerSpeed = 4f;
    private const float RunnerSize = 0.75f;

    private static readonly int[] KeepTheirSize = [1015, 1022];

    public int 随机数;

    protected override void OnStart()
    {
        if (!KeepTheirSize.Contains(基本属性.ID))
        {
            base.OnStart();
        }
    }

    protected override void Rolled(int roll)
    {
        随机数 = roll;
        if (随机数 != 0)
        {
            return;
        }

        if (移动属性 is { } motion)
        {
            (motion.移动速度, motion.当前移动速度) = (RunnerSpeed, RunnerSpeed);
        }

        Owner.LocalScale *= RunnerSize;
    }
}
