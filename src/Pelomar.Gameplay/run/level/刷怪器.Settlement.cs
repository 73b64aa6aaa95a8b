namespace Pelomar.Gameplay;

public sealed partial class 刷怪器
{
    /// <summary>The level is won: its boss has fallen or its last wave has ended.</summary>
    public bool HasWon { get; private set; }

    /// <summary>
    /// Carries the base car's health over to the next level, once: a boss's fall and the end of its wave both report
    /// the win, and base health that a bonus gives in between must not be overwritten by the second report. A co-op
    /// client carries the host's figure, not its own guess, which its own view of the fight may have taken below
    /// nothing.
    /// </summary>
    public void 游戏胜利()
    {
        if (HasWon)
        {
            return;
        }

        HasWon = true;
        联机_单位属性同步.SettleBaseCar();
        if (Get<yy引用实例数据库>()?.基地车.IfAlive()?.Get<模块_基本属性>() is { } baseCar)
        {
            Partners.Find<总结脚本>()?.当前基地血量 = baseCar.当前生命值;
        }
    }

    public void 延迟结算() => Run(延迟结算协程(结算延迟));

    public IEnumerator<Wait> 延迟结算协程(float 延迟)
    {
        for (结算剩余延迟 = 延迟; 结算剩余延迟 > 0f; 结算剩余延迟 -= Clock.Delta)
        {
            yield return Wait.NextFrame;
        }

        结算界面切换();
    }

    /// <summary>Leaves the won level: for the rewards, or after the final level for the end of the run.</summary>
    public void 结算界面切换()
    {
        // A run lost in this frame is not rewarded: the scene asked for last would be the one loaded.
        if (RunOutcome.IsDecided)
        {
            return;
        }

        if (!数据.是否最终关卡)
        {
            场景函数.切换选择奖励();
            return;
        }

        // A run that goes on into endless mode is not over: the host takes both players there as its own countdown
        // runs out, and a client's countdown, which keeps time of its own, must not end the run first.
        if (Coop.IsClient && Partners.Peek<总结脚本>()?.地图存档.是否开启无尽 == true)
        {
            return;
        }

        if (RunOutcome.Win())
        {
            场景函数.切换游戏通关();
        }
    }
}
