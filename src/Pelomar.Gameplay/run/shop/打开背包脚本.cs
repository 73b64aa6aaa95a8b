namespace Pelomar.Gameplay;

/// <summary>A button that opens the pause menu, where the backpack is.</summary>
public sealed class 打开背包脚本 : Component
{
    public void 触发按钮() => Partners.Find<暂停菜单>()?.开启菜单();
}
