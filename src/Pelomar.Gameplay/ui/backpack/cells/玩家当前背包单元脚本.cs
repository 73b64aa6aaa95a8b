namespace Pelomar.Gameplay;

/// <summary>A carried unit with the count of its upgrades.</summary>
public sealed class 玩家当前背包单元脚本 : RecordCell
{
    [Authored] public Label 强化次数 = null!;

    public override 总结脚本.背包单元? Record => Carried;

    public override void 更新信息()
    {
        base.更新信息();

        // The record's own cap, which perks change for the units already owned; the library's is for units to come.
        强化次数.Text = Record is { 炮台id: > 0 } record ? $"+{record.强化词条.Count}/{record.强化上限}" : "";
    }
}
