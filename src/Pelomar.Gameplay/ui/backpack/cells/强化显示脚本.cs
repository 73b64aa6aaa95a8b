namespace Pelomar.Gameplay;

/// <summary>Shows how many of its upgrades a backpack unit has had.</summary>
public class 强化显示脚本 : ListCell
{
    [Authored] public Label 强化次数 = null!;

    protected override void OnStart() => 强化次数.Text = Owned is { } unit ? $"{unit.强化词条.Count}/{unit.强化上限}" : "";
}
