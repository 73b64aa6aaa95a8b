/*
 * Prepares a hero's codex button on start: finds its toggle, locks it if the hero is locked, then
 * takes frame and icon from the hero's best clear. The hero is looked up by 角色id, and an id
 * outside the library leaves the button's look unchanged.
 */
namespace Pelomar.Gameplay;

/// <summary>A hero's toggle: locked until the hero is, and framed by the highest difficulty cleared.</summary>
public sealed class UI_内容解锁_角色按钮 : Component
{
    /// <summary>The hero's place in the library.</summary>
    public int 角色id;

    public Toggle? 勾选;
    [Authored] public WidgetRect 内容信息锚点 = null!;
    [Authored] public SceneObject 锁定图片 = null!;
    public Image? UI_角色外框;
    public Image? UI_通关难度;
    public SceneObject? 临时信息框;

    private yx英雄库.英雄单元? Hero => Partners.英雄库.英雄列表.ElementAtOrDefault(角色id);

    public void 角色解锁检测()
    {
        // The pattern also matches a missing hero, so only a hero that exists and is locked goes
        // on.
        if (Hero is not { 是否解锁: false })
        {
            return;
        }

        勾选?.Interactable = false;
        锁定图片.SetActive(true);
    }

    public void 同步通关难度与角色框样式()
    {
        if (Hero is null)
        {
            return;
        }

        var level = Partners.全局存档.角色统计列表.ElementAtOrDefault(角色id)?.最高通关难度 ?? 0;
        var difficulty = Partners.Get<数据库_难度解锁>().难度列表.ElementAtOrDefault(level)?.难度数据;
        UI_角色外框?.Sprite = difficulty?.难度对应角色框;
        UI_通关难度?.Sprite = difficulty?.难度图标;
        // Level 0, also used when there is no record, hides the icon, while the frame still takes
        // the first difficulty's sprite.
        UI_通关难度?.Enabled = level != 0;
    }

    public void 解锁信息二级信息_出现()
    {
        解锁信息二级信息_消失();
        临时信息框 = Partners.Find<UI引用器>()?.OpenUnlockTooltip(内容信息锚点.Owner, Hero?.角色数据.解锁数据);
    }

    public void 解锁信息二级信息_消失() => 临时信息框?.Destroy();

    protected override void OnStart()
    {
        // Comes before the lock check, which switches this toggle off.
        勾选 ??= Get<Toggle>();
        角色解锁检测();
        同步通关难度与角色框样式();
    }
}
