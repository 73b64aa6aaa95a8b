namespace Pelomar.Gameplay;

/// <summary>The result screen's sheet, filled once.</summary>
public sealed class UI_结算场景信息显示 : HeroSheet
{
    protected override void OnStart()
    {
        更新数据();
        更新角色();
    }
}
