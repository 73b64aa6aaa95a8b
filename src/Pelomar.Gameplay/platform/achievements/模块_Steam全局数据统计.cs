/*
 * Enabled cells put themselves in a shared static list and leave it when disabled, so one static
 * call refreshes the cells that are enabled at that moment.
 */
namespace Pelomar.Gameplay;

/// <summary>A cell that shows one statistic summed over all players.</summary>
public sealed class 模块_Steam全局数据统计 : Component
{
    public static readonly List<模块_Steam全局数据统计> 统计列表 = [];

    public string 数据名 = "";
    public int 周期时长 = 1;
    public Label? 文本_数据名;
    public Label? 文本_数值;

    public static void 更新全部统计数据() => 统计列表.ForEach(cell => cell.统计数据更新());

    protected override void OnEnabled() => 统计列表.Add(this);

    protected override void OnDisabled() => 统计列表.Remove(this);

    /// <summary>
    /// Sets names only; the number stays as it was until 统计数据更新 runs.
    /// </summary>
    public void 同步UI()
    {
        Owner.Name = 数据名 + "_Steam数据统计单元UI";
        文本_数据名?.Text = 数据名;
    }

    public void 统计数据更新()
    {
        文本_数据名?.Text = 数据名;
        文本_数值?.Text = SteamWorks函数.获取全局统计数据_long(数据名, 周期时长).ToString();
    }
}
