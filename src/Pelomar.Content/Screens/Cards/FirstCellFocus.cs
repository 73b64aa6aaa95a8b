namespace Pelomar.Content;

/// <summary>Takes the gamepad to its list's first usable cell when the list appears or the focus is lost.</summary>
public sealed class FirstCellFocus : Component
{
    private const int Level = 2;

    private SceneObject? first;
    private bool hasAppeared;

    protected override void OnEnabled() => hasAppeared = false;

    protected override void OnLateFrame()
    {
        var cell = Require<背包类预制体脚本>().单元列表
            .Find(static cell => cell.IsAlive && cell.Require<Selectable>().Interactable);
        if (cell is null || (cell == first && hasAppeared))
        {
            return;
        }

        first = cell.FirstFocus(Level);
        if (!hasAppeared && Widgets.ShowsFocus)
        {
            Widgets.Selection = cell;
        }

        hasAppeared = true;
    }
}
