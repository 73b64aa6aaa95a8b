namespace Pelomar.Gameplay;

/// <summary>The templates of the pop-ups, and the rule that opens one beside whatever the player points at.</summary>
[LivesOn(常数类.命名_UI引用器)]
public sealed class UI引用器 : Component
{
    /// <summary>Pixels between a pop-up and what it belongs to.</summary>
    public const float Gap = 16f;

    [Authored] public Template 角色天赋_天赋格子 = null!;
    public Template? 突变模式_突变因子格子;
    public List<Sprite> 单位品级icon列表 = [];
    [Authored] public Template 单位卡牌UI = null!;
    [Authored] public Template 单位卡牌UI_战斗销毁按钮 = null!;
    [Authored] public Template 单位信息_主信息UI = null!;
    [Authored] public Template 单位信息_防御端UI = null!;
    [Authored] public Template 单位信息_输出端UI = null!;
    [Authored] public Template 单位信息_特殊区域_战士UI = null!;
    [Authored] public Template 单位信息_特殊区域_巢穴UI = null!;
    [Authored] public Template 单位信息_特殊区域_蜕变UI = null!;
    [Authored] public Template 单位信息_销毁UI = null!;
    [Authored] public Template 单位信息_词条框 = null!;
    [Authored] public Template 单位信息_内容解锁 = null!;
    [Authored] public Template 二级信息窗口 = null!;
    [Authored] public Template 范围显示 = null!;
    [Authored] public Template 联机决策显示UI = null!;

    /// <summary>Opens a pop-up beside a widget, on the side towards the middle of the screen.</summary>
    public SceneObject 生成UI(SceneObject 触发物体, Template 生成UI)
    {
        var popup = 生成UI.Create();
        if (触发物体.Get<WidgetRect>() is { } trigger)
        {
            var opensRight = IsInLeftHalf(trigger.Position);
            Place(popup, 获取UI四点(trigger, opensRight ? 2 : 1), opensRight, trigger.Position.Y);
            popup.Get<StaysOnScreen>()?.Trigger = trigger.ScreenArea;
        }

        popup.SetParent(Partners.画布);
        return popup;
    }

    public SceneObject 生成UI(Vector2 屏幕触发位置, Template 生成UI, bool 是否自动左右调整 = true)
    {
        var popup = 生成UI.Create();
        Place(popup, 屏幕触发位置, !是否自动左右调整 || IsInLeftHalf(屏幕触发位置), 屏幕触发位置.Y);
        popup.Get<StaysOnScreen>()?.Trigger = new Rect(屏幕触发位置, Vector2.Zero);
        popup.SetParent(Partners.画布);
        return popup;
    }

    /// <summary>A card builds itself when it starts, so its other inputs may be set after this call.</summary>
    public SceneObject 生成单位卡牌(int 单位id, SceneObject 触发物体) => Showing(生成UI(触发物体, 单位卡牌UI), Listed(单位id));

    public SceneObject 生成单位卡牌(int 单位id, Vector2 触发位置) => 生成单位卡牌(Listed(单位id), 触发位置);

    /// <param name="单位">A live unit or a template's specimen.</param>
    public SceneObject 生成单位卡牌(SceneObject? 单位, Vector2 触发位置) => Showing(生成UI(触发位置, 单位卡牌UI), 单位);

    public SceneObject 生成单位卡牌_战斗销毁按钮(SceneObject 单位, Vector2 触发位置) =>
        Showing(生成UI(触发位置, 单位卡牌UI_战斗销毁按钮), 单位);

    /// <summary>The card of one of the backpack's units, with its upgrades and the run's bonuses.</summary>
    public SceneObject? OpenBackpackCard(总结脚本.背包单元 entry, SceneObject trigger)
    {
        var position = Partners.总结.当前拥有炮台.IndexOf(entry);
        if (position < 0)
        {
            return entry.炮台id == 0 ? null : 生成单位卡牌(entry.炮台id, trigger);
        }

        var card = 生成单位卡牌(entry.炮台id, trigger);
        card.Require<UI_单位卡牌>().CountBonusesOf(position);
        return card;
    }

    /// <summary>A window with a title and a description.</summary>
    public SceneObject OpenTooltip(SceneObject trigger, string title, string description)
    {
        var window = 生成UI(trigger, 二级信息窗口).Require<UI_二级信息>();
        window.传入名称(title);
        window.传入介绍(description);
        return window.Owner;
    }

    /// <summary>Says what unlocks something; nothing for what was never locked.</summary>
    public SceneObject? OpenUnlockTooltip(SceneObject trigger, 内容解锁数据模板? conditions)
    {
        var window = conditions is null ? null : 生成UI(trigger, 单位信息_内容解锁);
        window?.Require<UI_内容解锁_二级信息>().传入数据(conditions);
        window?.LocalScale *= Partners.Peek<设置管理器>()?.UI界面大小 ?? 1f;
        return window;
    }

    public static Vector2 获取UI四点(WidgetRect UI位置信息, int 角) => 常用函数.获取UI四点(UI位置信息, 角);

    protected override void OnCreated() => 常用函数.更改物体名称(Owner, 常数类.命名_UI引用器);

    private static bool IsInLeftHalf(Vector2 point) => point.X / Display.Size.X <= 0.5f;

    private static SceneObject? Listed(int id) => Partners.Find<dw单位库>()?.获取单位(id)?.Specimen;

    private static SceneObject Showing(SceneObject card, SceneObject? unit)
    {
        card.Require<UI_单位卡牌>().单位 = unit;
        return card;
    }

    // The higher the trigger, the more of the pop-up hangs below the point.
    private static void Place(SceneObject popup, Vector2 point, bool opensRight, float triggerHeight)
    {
        popup.Box.Pivot = new Vector2(opensRight ? 0f : 1f, triggerHeight / Display.Size.Y);
        popup.Position = point + new Vector2(opensRight ? Gap : -Gap, 0f);
    }
}
