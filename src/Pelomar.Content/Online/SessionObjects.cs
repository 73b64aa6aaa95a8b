namespace Pelomar.Content;

/// <summary>The objects behind a co-op session. The manager is in every scene, idle until it is needed.</summary>
public static class SessionObjects
{
    public static readonly Template 玩家控件 = new("联机玩家控件", player => player.With<联机玩家控件>());

    public static readonly Template 联机管理器 = new(常数类.命名_联机管理器, session => session
        .With<Steam联机管理器>(manager =>
        {
            manager.PlayerTemplate = 玩家控件;
            manager.OfflineScene = 常数类.场景id_开始菜单;
        }));
}
