namespace Pelomar.Gameplay;

/// <summary>Tells content which platform's front end this build has; that is always the first two.</summary>
public sealed class 平台判断_关闭开启物体 : Component
{
    public readonly CallbackList 事件_安卓平台 = new();
    public readonly CallbackList 事件_安卓平台_Qel = new();
    public readonly CallbackList 事件_IOS平台 = new();
    public readonly CallbackList 事件_IOS平台_Qel = new();
    public readonly CallbackList 事件_IOS平台_岚舟 = new();

    protected override void OnEnabled()
    {
        事件_安卓平台.Raise();
        事件_安卓平台_Qel.Raise();
    }
}
