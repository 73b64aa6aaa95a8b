namespace Pelomar.Gameplay;

/// <summary>The button that a page puts on a node; its template binds the looks.</summary>
public sealed class 地图节点按钮 : Component
{
    public readonly CallbackList 事件_走过 = new();
    public readonly CallbackList 事件_可走 = new();
    public readonly CallbackList 事件_当前位置 = new();

    public 地图节点? 地图节点;

    public void 按钮初始化()
    {
        if (地图节点 is null)
        {
            Log.Info("地图节点为空!");
            return;
        }

        if (地图节点.是否走过)
        {
            事件_走过.Raise();
        }

        if (地图节点.是否可走)
        {
            事件_可走.Raise();
        }

        if (地图节点.是否所在位置)
        {
            事件_当前位置.Raise();
        }
    }

    public void 触发按钮() => 地图节点?.到达节点();
}
