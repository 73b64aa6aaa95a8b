/*
 * Deactivates its owner on a return to the main menu or a screen change, once OnStart has
 * subscribed.
 */
namespace Pelomar.Gameplay;

/// <summary>Hides a panel when the screen changes.</summary>
public sealed class UI_二级信息栏管理 : Component
{
    public void 关闭() => Owner.SetActive(false);

    public void 销毁() => Owner.Destroy();

    protected override void OnStart()
    {
        var system = Partners.Find<事件管理器_系统>();
        system?.事件_返回主菜单.Add(关闭);
        system?.事件_界面切换.Add(关闭);
    }
}
