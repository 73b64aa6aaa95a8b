/*
 * Links eight gamepad buttons to callback lists. OnCreated enables the UI action map and pairs
 * each action with a handler, and OnEnabled and OnDisabled add and remove those handlers. Each
 * handler goes through Fire, which asks IsListening, raises the list and, where flagged, announces
 * a panel change.
 */
namespace Pelomar.Gameplay;

/// <summary>Gamepad shortcuts of a screen: a callback list for each button, fired when the focus allows it.</summary>
public sealed class UI手柄按键事件 : Component
{
    /// <summary>
    /// Shared by the instances of this class; the first one created makes it.
    /// </summary>
    public static UI手柄输入资产? 输入资产;

    /// <summary>
    /// When set, only a press while 所属窗口 has the focus counts, and 不响应窗口 can still refuse it.
    /// </summary>
    public bool 是否属于窗口;
    public string 所属窗口 = "";
    /// <summary>
    /// Needs a Selectable on the same object; without one no press gets through.
    /// </summary>
    public bool 是否仅Selected触发;
    public List<string> 不响应窗口 = [];

    public readonly CallbackList 事件_左肩键 = new(), 事件_右肩键 = new(), 事件_X键 = new(), 事件_Y键 = new();
    public readonly CallbackList 事件_B键 = new(), 事件_A键 = new(), 事件_选择键 = new(), 事件_开始键 = new();

    // Whether a button also announces a panel change.
    public bool 刷新界面_左肩键, 刷新界面_右肩键, 刷新界面_X键, 刷新界面_Y键;
    public bool 刷新界面_B键, 刷新界面_A键, 刷新界面_选择键, 刷新界面_开始键;

    private Selectable? 可选择物体;
    private (InputAction Action, Action Handler)[] handlers = [];

    /// <summary>Whether a press would be answered now.</summary>
    public bool IsListening => (!是否属于窗口 || UI焦点控制管理器.当前焦点窗口 == 所属窗口)
        && (!是否仅Selected触发 || 可选择物体 is { IsSelected: true })
        && !不响应窗口.Contains(UI焦点控制管理器.当前焦点窗口);

    public void 触发_左肩键() => Fire(事件_左肩键, 刷新界面_左肩键);

    public void 触发_右肩键() => Fire(事件_右肩键, 刷新界面_右肩键);

    public void 触发_X键() => Fire(事件_X键, 刷新界面_X键);

    public void 触发_Y键() => Fire(事件_Y键, 刷新界面_Y键);

    public void 触发_A键() => Fire(事件_A键, 刷新界面_A键);

    public void 触发_B键() => Fire(事件_B键, 刷新界面_B键);

    public void 触发_选择键() => Fire(事件_选择键, 刷新界面_选择键);

    public void 触发_开始键()
    {
        Log.Info("触发");
        Fire(事件_开始键, 刷新界面_开始键);
    }

    public void 触发界面切换() => Partners.Find<事件管理器_系统>()?.触发_界面切换();

    protected override void OnCreated()
    {
        var ui = (输入资产 ??= new UI手柄输入资产()).UI;
        ui.Map.Enable();
        handlers =
        [
            (ui.左肩键, 触发_左肩键), (ui.右肩键, 触发_右肩键), (ui.X键, 触发_X键), (ui.Y键, 触发_Y键),
            (ui.A键, 触发_A键), (ui.B键, 触发_B键), (ui.选择键, 触发_选择键), (ui.开始键, 触发_开始键),
        ];
    }

    protected override void OnEnabled()
    {
        可选择物体 = Get<Selectable>();
        foreach (var (action, handler) in handlers)
        {
            action.Started.Add(handler);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var (action, handler) in handlers)
        {
            action.Started.Remove(handler);
        }
    }

    private void Fire(CallbackList list, bool announcesPanelChange)
    {
        // Asked at each press, so a change of focus needs no new subscription.
        if (!IsListening)
        {
            return;
        }

        // The callbacks run before the announcement, which follows even if one of them moved the
        // focus, as IsListening is not asked again.
        list.Raise();
        if (announcesPanelChange)
        {
            触发界面切换();
        }
    }
}
