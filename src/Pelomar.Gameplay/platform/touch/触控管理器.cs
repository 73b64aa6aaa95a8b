/*
 * Joins two flows. Every frame OnFrame reads the build, info and skill state and sets what shows
 * accordingly. Changes of mode arrive instead through the battle's event bus, to which OnStart
 * subscribes, and are raised again as this component's own events for the controls to bind to.
 */
namespace Pelomar.Gameplay;

/// <summary>The battle's touch controls: which of them show, and how ready the skill button looks.</summary>
public sealed class 触控管理器 : Component
{
    private const int TrashHints = 3;
    private const float HintSeconds = 3f;

    /// <summary>A finger is over a cancel zone, so a unit let go now is not placed.</summary>
    public static bool 是否取消触控;

    public readonly CallbackList<bool> 事件_开关自动射击 = new();
    public readonly CallbackList<bool> 事件_开关拆除模式 = new();
    public readonly CallbackList<bool> 事件_开关是否只打杂 = new();
    public readonly CallbackList<bool> 事件_开关建造模式 = new();
    public readonly CallbackList<bool> 事件_开关建造模式_相反值 = new();

    [Authored] public Image 图片_取消按钮 = null!;
    [Authored] public Image 图片_取消叉 = null!;
    [Authored] public SceneObject 战斗区 = null!;
    [Authored] public SceneObject 操作区 = null!;
    [Authored] public SceneObject 图片_技能_激活 = null!;
    [Authored] public SceneObject 物体_技能_激活动画 = null!;
    [Authored] public Image 技能按钮 = null!;
    [Authored] public Image 技能进度条 = null!;
    public SceneObject? 图片_攻击摇杆;
    public SceneObject? 图片_技能按钮;
    public SceneObject? 图片_自动射击;
    public SceneObject? 图片_拆除模式;
    public SceneObject? 图片_只打杂物;

    /// <summary>The ready animation is due.</summary>
    public bool 首次播放;

    private int 只打杂物计数;

    protected override void OnStart()
    {
        // Runs before the bus is looked up, so the tutorial hides its controls even in a scene
        // without one.
        新手教程屏蔽自动射击和拆除模式();
        if (Partners.Find<事件管理器_战斗>() is not { } bus)
        {
            return;
        }

        bus.事件_玩家自动攻击.Add(开启自动攻击);
        bus.事件_触发信息模式.Add(开启拆除模式);
        bus.事件_触发建造模式.Add(开启建造模式);
        bus.事件_玩家只打杂.Add(开启只打杂);
    }

    protected override void OnFrame()
    {
        战斗区.SetActive(建造系统.是否放置基地车 && !建造系统.是否建造模式);
        操作区.SetActive(!鼠标查看单位卡牌.是否信息模式);
        图片_取消按钮.Enabled = 图片_取消叉.Enabled = 建造系统.是否建造模式;
        ShowSkill(模块_玩家_攻击.角色技能cd百分比_本地);
    }

    /// <summary>
    /// Goes to the bus and does not raise the local event itself, so that other listeners of the
    /// bus hear the switch as well.
    /// </summary>
    public void 开关是否只打杂(bool 开关) => Partners.Find<事件管理器_战斗>()?.触发_玩家只打杂(开关);

    public void 显示_攻击摇杆() => 图片_攻击摇杆?.SetActive(true);

    public void 显示_技能按钮() => 图片_技能按钮?.SetActive(true);

    private static void Hide(params SceneObject?[] controls) => Array.ForEach(controls, one => one?.SetActive(false));

    /// <summary>
    /// The two tests are independent. The second hides the attack stick and skill button in one
    /// scene only, and 显示_攻击摇杆 and 显示_技能按钮 can bring them back.
    /// </summary>
    private void 新手教程屏蔽自动射击和拆除模式()
    {
        if (SceneIds.IsTutorial)
        {
            Hide(图片_自动射击, 图片_拆除模式, 图片_只打杂物);
        }

        if (Scenes.ActiveIndex == 常数类.场景id_新手教程)
        {
            Hide(图片_攻击摇杆, 图片_技能按钮);
        }
    }

    private void ShowSkill(float readiness)
    {
        var isReady = readiness >= 1f;
        技能进度条.FillAmount = readiness;
        图片_技能_激活.SetActive(isReady);
        技能按钮.TakesPointer = isReady;
        // Starts the animation only on the step to ready. At 0.4 it is hidden and 首次播放 becomes
        // true; at 1 it is shown and the flag falls; on the next frame at 1 it is left alone, so
        // it is not switched on again if something has hidden it.
        if (!isReady || 首次播放)
        {
            物体_技能_激活动画.SetActive(isReady);
        }

        首次播放 = !isReady;
    }

    private void 开启自动攻击(bool 值) => 事件_开关自动射击.Raise(值);

    private void 开启拆除模式(bool 值) => 事件_开关拆除模式.Raise(值);

    /// <summary>
    /// Raises the inverse as well, so that a control which shows outside build mode can bind to it
    /// directly.
    /// </summary>
    private void 开启建造模式(bool 值)
    {
        事件_开关建造模式.Raise(值);
        事件_开关建造模式_相反值.Raise(!值);
    }

    private void 开启只打杂(bool 值)
    {
        事件_开关是否只打杂.Raise(值);
        // Only switching on counts, because && skips the increment when 值 is false. The first
        // three times show the hint; the fourth gives 4 <= 3 and stops. A time when no "UI" object
        // is found is counted too.
        if (值 && ++只打杂物计数 <= TrashHints && SceneObject.Find("UI") is { } banner)
        {
            banner.TrySend(消息.获取广播时间, HintSeconds);
            banner.TrySend(消息.获取内容, Texts.General("战斗_只打杂物_开启提示"));
        }
    }
}
