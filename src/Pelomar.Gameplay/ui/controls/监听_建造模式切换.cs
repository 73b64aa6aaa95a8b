namespace Pelomar.Gameplay;

/// <summary>Tells authored widgets when build mode begins and ends.</summary>
public sealed class 监听_建造模式切换 : Component
{
    public readonly CallbackList<bool> 触发建造模式 = new();

    protected override void OnStart() => Partners.战斗事件.事件_触发建造模式.Add(this, 触发建造模式.Raise);
}
