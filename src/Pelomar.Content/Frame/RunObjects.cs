namespace Pelomar.Content;

/// <summary>The objects that live as long as a run, so that perks subscribe once and edits never leak.</summary>
public static class RunObjects
{
    public static readonly Template 系统事件 = new(常数类.命名_系统事件, buses => buses
        .With<事件管理器_战斗>()
        .With<事件管理器_系统>()
        .With<事件管理器_统计>()
        .With<成就解锁管理器>()
        .With<场景切换存活脚本>());

    public static readonly Template 数据库 = new(常数类.命名_数据库, database => database
        .WithUnits()
        .WithAffixes()
        .WithHeroesAndTalents()
        .WithRunRules()
        .With<场景切换存活脚本>());

    public static readonly Template 总结 = new(常数类.命名_总结, run => run
        .With<总结脚本>(state =>
        {
            state.暂停菜单 = PauseScreen.暂停菜单;
            state.控制台 = ConsoleBox.控制台;
        })
        .With<全局加成>()
        .With<模块_天赋总结>()
        .With<模块_事件总结>(RoadEvents.FillPools)
        .With<随机地图控制>()
        .With<场景切换存活脚本>());
}
