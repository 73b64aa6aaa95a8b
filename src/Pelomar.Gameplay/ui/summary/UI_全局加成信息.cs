namespace Pelomar.Gameplay;

/// <summary>A sheet that follows the bonuses as they change.</summary>
public sealed class UI_全局加成信息 : BonusSheet
{
    protected override void OnFrame() => 更新数据();
}
