namespace Pelomar.Gameplay;

/// <summary>Tells authored widgets when info mode begins and ends.</summary>
public sealed class 监听_战斗_触发信息界面 : Component
{
    public readonly CallbackList<bool> 触发信息界面 = new();

    protected override void OnStart() => Partners.战斗事件.事件_触发信息模式.Add(this, 触发信息界面.Raise);
}
