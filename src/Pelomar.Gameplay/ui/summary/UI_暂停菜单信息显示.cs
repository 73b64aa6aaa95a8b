namespace Pelomar.Gameplay;

/// <summary>The pause menu's sheet, brought up to date with the backpack whenever the menu opens.</summary>
public sealed class UI_暂停菜单信息显示 : HeroSheet
{
    [Authored] public 暂停菜单 暂停菜单 = null!;
    [Authored] public 背包界面 背包界面 = null!;

    public override void 更新数据()
    {
        base.更新数据();
        背包界面.更新背包();
    }

    protected override void OnStart()
    {
        更新数据();
        暂停菜单.刷新界面.Add(更新数据);
        暂停菜单.刷新界面.Add(更新角色);
    }
}
