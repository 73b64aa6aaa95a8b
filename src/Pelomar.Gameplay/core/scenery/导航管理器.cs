namespace Pelomar.Gameplay;

/// <summary>Holds a level's two navigation maps and tells walkers when they have changed.</summary>
[LivesOn(常数类.命名_导航管理器)]
public sealed class 导航管理器 : Component
{
    public static readonly CallbackList 事件_重新生成地图 = new();

    public NavigationMap? 地面导航地图;
    public NavigationMap? 空中导航地图;

    public void 重新生成地图()
    {
        地面导航地图?.Rebuild();
        空中导航地图?.Rebuild();
        事件_重新生成地图.Raise();
        Log.Info("重新生成地图");
    }
}
