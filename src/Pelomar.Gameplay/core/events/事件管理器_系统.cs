/*
 * Carries game-wide signals from the code that raises them to the callbacks registered on its
 * public lists. Events without arguments go through 触发事件, which also logs their name, while those
 * with arguments are raised directly and leave no log line. While enabled, the bus also listens
 * for loaded scenes and turns each load into two events of its own.
 */
namespace Pelomar.Gameplay;

/// <summary>The system event bus: screens, scenes, language, the run's end and unlocks.</summary>
[LivesOn(常数类.命名_系统事件)]
public sealed class 事件管理器_系统 : Component
{
    public readonly CallbackList 事件_界面切换 = new();
    public readonly CallbackList 事件_返回主菜单 = new();
    public readonly CallbackList 事件_销毁临时UI = new();
    public readonly CallbackList 事件_最终胜利 = new();
    public readonly CallbackList 事件_游戏失败 = new();
    public readonly CallbackList 事件_界面大小重置 = new();
    public readonly CallbackList 事件_光标大小重置 = new();
    public readonly CallbackList 事件_场景切换 = new();
    public readonly CallbackList 事件_语言切换 = new();
    public readonly CallbackList<int> 事件_进入场景 = new();
    public readonly CallbackList 事件_内容解锁检测 = new();
    public readonly CallbackList 事件_强化取消 = new();
    public readonly CallbackList<int> 事件_获得炮台 = new();
    public readonly CallbackList<int> 事件_删除炮台 = new();
    public readonly CallbackList 事件_强化刷新 = new();
    public readonly CallbackList<string, float> 事件_广播 = new();

    protected override void OnEnabled() => Scenes.Loaded.Add(OnSceneLoaded);

    /// <summary>
    /// Mirrors OnEnabled; without it a disabled bus would go on announcing scene loads, and
    /// enabling it again would register the callback a second time.
    /// </summary>
    protected override void OnDisabled() => Scenes.Loaded.Remove(OnSceneLoaded);

    public void 触发事件(CallbackList 事件)
    {
        事件.Raise();
        Log.Info($"触发事件:[{NameOf(事件)}]!!!");
    }

    public void 触发_场景切换() => 触发事件(事件_场景切换);

    public void 触发_进入场景(int 场景id) => 事件_进入场景.Raise(场景id);

    public void 触发_语言切换() => 触发事件(事件_语言切换);

    public void 触发_界面切换() => 触发事件(事件_界面切换);

    public void 触发_销毁临时UI() => 触发事件(事件_销毁临时UI);

    public void 触发_返回主菜单() => 触发事件(事件_返回主菜单);

    public void 返回主菜单() => 触发_返回主菜单();

    public void 触发_最终胜利() => 触发事件(事件_最终胜利);

    public void 触发_游戏失败() => 触发事件(事件_游戏失败);

    public void 触发_界面大小重置事件() => 触发事件(事件_界面大小重置);

    public void 触发_光标大小重置事件() => 触发事件(事件_光标大小重置);

    public void 触发_内容解锁检测() => 触发事件(事件_内容解锁检测);

    public void 触发_强化取消() => 触发事件(事件_强化取消);

    public void 触发_强化刷新() => 触发事件(事件_强化刷新);

    public void 触发_获得炮台(int id) => 事件_获得炮台.Raise(id);

    public void 触发_删除炮台(int id) => 事件_删除炮台.Raise(id);

    public void 触发_广播(string 广播内容, float 持续时间) => 事件_广播.Raise(广播内容, 持续时间);

    private void OnSceneLoaded(Scene scene)
    {
        // The general switch event goes out before the one carrying the scene's index, so 事件_场景切换
        // is raised first on every load.
        触发_场景切换();
        触发_进入场景(scene.Index);
    }

    /// <summary>
    /// Finds the name by comparing references with this object's public fields. A list that is
    /// private or belongs to another object is logged as UnknownEventFieldName.
    /// </summary>
    private string NameOf(CallbackList list) =>
        GetType().GetFields().FirstOrDefault(field => field.GetValue(this) == list)?.Name ?? "UnknownEventFieldName";
}
