namespace Pelomar.Gameplay;

/// <summary>Shows the run's supply level, which the player counts from 1.</summary>
public abstract class SupplyDisplay : Component
{
    /// <summary>The panel raises the level no further; events may.</summary>
    public const int FullLevel = 5;

    [Authored] public Label 当前补给等级Text = null!;

    /// <summary>The level when this started.</summary>
    public int 当前补给等级;

    public void 初始化() => 当前补给等级 = Partners.总结.补给等级;

    public void 补给等级Text显示() =>
        当前补给等级Text.Text = Texts.General("补给_等级") + (Partners.总结.补给等级 + 1);

    public abstract void 满级检测();

    protected override void OnStart()
    {
        初始化();
        满级检测();
        补给等级Text显示();
        Localisation.LocaleChanged.Add(补给等级Text显示);
    }
}
