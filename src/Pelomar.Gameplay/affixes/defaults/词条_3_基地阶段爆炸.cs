namespace Pelomar.Gameplay;

/// <summary>The base car bursts and scatters power for every 1000 health it loses.</summary>
public sealed class 词条_3_基地阶段爆炸() : Affix(3, "基地阶段爆炸", AffixFlags.DefaultVisible)
{
    private const float BurstStage = 1000f;
    private const int Pickups = 4;

    private void 损失生命阶段(Vector2 参数)
    {
        if (参数.X != BurstStage)
        {
            return;
        }

        Drop(预制体.基地阶段自爆);
        ScatterAlike(chance =>
        {
            var spot = Nearby(1f, chance);
            for (var i = 0; i < Pickups; i++)
            {
                预制体.动力?.Create(spot);
            }
        });

        Partners.摄像机?.Send(消息.相机震动, new Vector2(0.1f, 0.2f));
    }

    private 模块_基本属性? Car => field ??= Get<模块_基本属性>();

    // A hit on the car while it cannot be hurt, as in the moments after a won battle, takes nothing from it.
    private void 受到伤害(float 伤害)
    {
        if (Car is { 当前是否无敌: false })
        {
            NoteDamage();
        }
    }

    private void 受到伤害(伤害数据包 hit)
    {
        if (Car is { 当前是否无敌: false, 当前是否保护: false } && hit.攻击伤害 >= 0f)
        {
            NoteDamage();
        }
    }

    // A burn or poison on the car wears it down as a hit does.
    private void 受到伤害(模块_状态持续效果.状态伤害类 tick)
    {
        if (Car is { 当前是否无敌: false } && tick.数值 > 0f)
        {
            NoteDamage();
        }
    }

    /// <summary>
    /// Marks the run's base car as having lost health. In co-op the car is the host's, and the host tells the client:
    /// the client's copy takes its health from the host and never hears of the hits that cost it, while the hits that
    /// its own view of the fight lands on the copy are guesses that the host's figures undo.
    /// </summary>
    internal static void NoteDamage()
    {
        if (Coop.IsClient || 总结.单局统计数据.基地车是否扣血)
        {
            return;
        }

        总结.单局统计数据.基地车是否扣血 = true;
        Coop.BroadcastAsHost(常数类.联机广播Key_基地车扣血, 1);
    }
}
