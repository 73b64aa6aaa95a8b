namespace Pelomar.Content;

/// <summary>Shows the most power that the player can hold.</summary>
public sealed class PowerCap : Component
{
    [Authored] public Label Text = null!;

    private ShownNumber shown;

    protected override void OnFrame() => shown.Show(Text, (int)模块_玩家_动力.动力上限, "/");
}
