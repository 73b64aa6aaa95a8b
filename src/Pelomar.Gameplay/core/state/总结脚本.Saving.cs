namespace Pelomar.Gameplay;

public sealed partial class 总结脚本
{
    private bool isOver;

    /// <summary>The run has been counted, as won or as lost.</summary>
    internal bool IsOver => isOver;

    /// <summary>
    /// Whether this run's session has ended. The rest of that frame still runs the co-op run's scene, which now
    /// reads as offline, and the run stays in the co-op save.
    /// </summary>
    internal bool IsLeftBySession { get; private set; }

    /// <summary>Whether the player has left this run for the main menu, which is on its way.</summary>
    internal bool IsLeftForMenu { get; set; }

    /// <summary>
    /// Writes this side's run save; a co-op client has none, nor has a run that is over, nor one whose session has
    /// ended: that run stays in the co-op save, and must not take the place of the player's run alone.
    /// </summary>
    public void 保存单局存档()
    {
        if (!isOver && !IsLeftBySession)
        {
            OwnRunSave()?.保存();
        }
    }

    public void 单局统计保存() => Partners.Find<全局存档>()?.统计_单局统计数据(单局统计数据);

    /// <summary>Closes the run: counts it, checks unlocks, stores the lifetime save and then deletes the run save.</summary>
    public void 通关或失败统计保存()
    {
        // A co-op client hears the outcome from its own base car and again from the host. A run whose session has
        // ended stays in the co-op save, and this side, now offline, would close the player's run alone instead.
        if (isOver || IsLeftBySession)
        {
            return;
        }

        isOver = true;
        CountAndDelete(this, OwnRunSave());

        // The upload marks the save as synchronised, and takes the mark back if it fails.
        SDK_移动端.sdk实例.IfAlive()?.上传云存档();
    }

    public void 覆盖存档单局统计保存() => CountAbandonedRun(常数类.命名_单局存档);

    public void 覆盖存档联机统计保存() => CountAbandonedRun(常数类.命名_联机存档);

    /// <summary>The save that holds this side's run: the solo one offline, the co-op one on the host.</summary>
    internal static 存档脚本? OwnRunSave() => Steam联机管理器.当前联机状态 switch
    {
        联机状态.未联机 => 存档脚本.On(常数类.命名_单局存档),
        联机状态.主机端 => 存档脚本.On(常数类.命名_联机存档),
        _ => null,
    };

    private static void CountAbandonedRun(string saveName)
    {
        if (存档脚本.On(saveName) is not { } save || !save.是否存在存档())
        {
            Partners.Find<全局存档>()?.保存该存档();
            return;
        }

        var abandoned = new 总结脚本();
        var isRead = save.读取部分组件(abandoned);

        // A file that was beyond repair has been moved aside by now, and there is no run to count; nor is there
        // when this version no longer reads the run state whole, which would count a defeat nobody suffered. One that
        // the disk would not give, nor its backup, stays for a later game to count.
        var kept = save.是否存在存档() && (isRead || !save.File.IsUnreadable) ? save : null;
        CountAndDelete(isRead && kept is not null ? abandoned : null, kept);

        // The check notes what it finds in the run about to begin, and keeps it for life; it is the abandoned
        // run's, so the new run's result screen must not present it as its own.
        Partners.Find<总结脚本>()?.单局统计数据.ForgetUnlocks();
    }

    /// <summary>Counts a run, if there is one to count, then deletes its save; without a lifetime save it only deletes.</summary>
    private static void CountAndDelete(总结脚本? run, 存档脚本? save)
    {
        if (Partners.Find<全局存档>() is { } lifetime)
        {
            lifetime.CountAndDelete(run?.单局统计数据, save);
            return;
        }

        save?.删除存档();
        Partners.Find<事件管理器_系统>()?.触发_内容解锁检测();
    }
}
