namespace Pelomar.Gameplay;

/// <summary>Describes this week's mode, or the one that the run chose, with the days left and the stars won.</summary>
public sealed class UI_突变模式信息显示 : MutationPanel
{
    private const float BarPerStar = 0.25f;
    private const int DaysInWeek = 7;

    public readonly CallbackList 事件_是否开启突变模式_开启 = new();
    public readonly CallbackList 事件_是否开启突变模式_关闭 = new();

    public Label? 文本_突变模式倒计时;
    public Image? 进度条_本周星星数;
    public 突变模式数据模版? 突变模式;

    private static 单局统计数据类? Statistics => Partners.Peek<总结脚本>()?.单局统计数据;

    public void 载入突变模式()
    {
        突变模式 = Statistics is { 是否突变自选: true } run ? run.突变模式数据 : Partners.Get<数据库_突变模式>().获取本期突变模式();
        Draw();
    }

    /// <summary>A client shows the week of the host's calendar, which its run plays.</summary>
    public void 联机_每周突变数据同步(string key, int 值)
    {
        if (Coop.IsClient && key == 常数类.联机广播Key_每周突变数据)
        {
            突变模式 = Partners.Get<数据库_突变模式>().查询突变模式(值);
            Draw();
        }
    }

    public void 检测是否开启突变模式()
    {
        if (Statistics is { } run)
        {
            (run.是否突变模式 || run.是否突变自选 ? 事件_是否开启突变模式_开启 : 事件_是否开启突变模式_关闭).Raise();
        }
    }

    public void 更新累计星星数(突变模式数据模版 数据) => ShowStars();

    protected override void OnStart()
    {
        载入突变模式();
        检测是否开启突变模式();
        Partners.Peek<突变自选管理器>()?.事件_购买突变自选.Add(更新累计星星数);
        Steam联机管理器.ListenToNumbers(联机_每周突变数据同步);
    }

    private void Draw()
    {
        if (突变模式 is null)
        {
            return;
        }

        var lifetime = Partners.全局存档;
        if (lifetime.突变_本周周数 != 常数类.当前周数_突变())
        {
            lifetime.突变_本周获得星星数 = 0;
        }

        Show(突变模式);
        文本_突变模式倒计时?.Text = TimeLeft();
        进度条_本周星星数?.FillAmount = lifetime.突变_本周获得星星数 * BarPerStar;
    }

    // The week turns over as Friday begins.
    private static string TimeLeft()
    {
        var days = DaysInWeek - ((常数类.当前日期至于一周位置() - (int)DayOfWeek.Friday + DaysInWeek) % DaysInWeek);
        return days == 1 ? Texts.General("选角界面_不足1天") : Texts.General("选角界面_剩余") + days + Texts.General("选角界面_天");
    }
}
