namespace Pelomar.Gameplay;

/// <summary>On a child of each placed unit: says whether info mode has picked it, and demolishes it.</summary>
public sealed class 监听_战斗_信息模式选择单位 : Component
{
    public readonly CallbackList<SceneObject?> 点击此单位 = new();
    public readonly CallbackList<SceneObject?> 未点击此单位 = new();

    private SceneObject? 当前单位 => Owner.Parent;

    public void 拆除单位() => 当前单位?.Destroy();

    protected override void OnStart()
    {
        Partners.战斗事件.事件_信息模式选择单位.Add(监听_信息模式选择单位);
        Partners.战斗事件.事件_触发信息模式.Add(监听_退出信息模式);
        Partners.战斗事件.事件_信息模式拆除.Add(监听_信息模式拆除);
    }

    private void 监听_信息模式选择单位(SceneObject? 单位) => (单位 == 当前单位 ? 点击此单位 : 未点击此单位).Raise(单位);

    private void 监听_退出信息模式(bool 开关)
    {
        if (!开关)
        {
            未点击此单位.Raise(null);
        }
    }

    private void 监听_信息模式拆除(SceneObject 单位)
    {
        if (单位 == 当前单位)
        {
            拆除单位();
        }
    }
}
