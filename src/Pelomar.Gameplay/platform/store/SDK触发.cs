/*
 * Passes button presses on to SDK_移动端 and repeats its static account events as events of this
 * component, to which a screen can bind. The relays are attached only while the component is
 * enabled. The static lists outlive the scene, so a relay left in them would go on calling a
 * component whose screen is gone.
 */
namespace Pelomar.Gameplay;

/// <summary>Connects a screen's buttons to the store, and the store's account events to the screen.</summary>
public sealed class SDK触发 : Component
{
    public readonly CallbackList 事件_登录 = new();
    public readonly CallbackList 事件_登出 = new();
    public readonly CallbackList 事件_退出 = new();
    public readonly CallbackList 事件_进入游戏 = new();
    public readonly CallbackList 事件_年龄限制 = new();

    /// <summary>
    /// Built anew at each access, yet OnDisabled removes what OnEnabled added, because delegates
    /// for the same method on the same object compare equal.
    /// </summary>
    private List<(CallbackList Source, Action Relay)> Relays =>
    [
        (SDK_移动端.事件_登录, 触发事件_登录),
        (SDK_移动端.事件_登出, 触发事件_登出),
        (SDK_移动端.事件_退出, 触发事件_退出),
        (SDK_移动端.事件_进入游戏, 触发事件_进入游戏),
        (SDK_移动端.事件_年龄限制, 触发事件_年龄限制),
    ];

    protected override void OnEnabled() => Relays.ForEach(link => link.Source.Add(link.Relay));

    protected override void OnDisabled() => Relays.ForEach(link => link.Source.Remove(link.Relay));

    public void 登录() => SDK_移动端.登录();

    public void 进入游戏() => SDK_移动端.进入游戏();

    public void 登出() => SDK_移动端.登出();

    public void 退出() => SDK_移动端.退出();

    public void 返回主菜单() => 场景函数.切换开始菜单();

    /// <summary>
    /// Saves first, so that the file being sent holds the current progress. Without a 全局存档 the
    /// upload still starts, with the file as it is on disk.
    /// </summary>
    public void 上传云存档()
    {
        // The upload itself marks the save as synchronised, so that it can take the mark back if it fails.
        Partners.Find<全局存档>()?.保存该存档();
        SDK_移动端.sdk实例.上传云存档();
    }

    public void 下载云存档() => SDK_移动端.sdk实例.下载云存档();

    public void 删除云存档() => SDK_移动端.sdk实例.删除全部云存档();

    public void 开启评价界面() => SDK_移动端.打开评价界面();

    public void 动态界面() => SDK_移动端.打开动态界面();

    private static void Relay(string line, CallbackList list)
    {
        Log.Info(line);
        list.Raise();
    }

    private void 触发事件_登录() => Relay("触发登录", 事件_登录);

    private void 触发事件_登出() => Relay("触发登出", 事件_登出);

    private void 触发事件_退出() => Relay("触发退出", 事件_退出);

    private void 触发事件_进入游戏() => Relay("触发进入游戏", 事件_进入游戏);

    private void 触发事件_年龄限制() => Relay("触发年龄限制", 事件_年龄限制);
}
