namespace Pelomar.Engine;

/// <summary>Finds what a player would see as broken in the widgets that are showing.</summary>
public static class WidgetAudit
{
    private const float Tolerance = 1;

    /// <summary>One line for each label that overflows and each label or control that lies off screen.</summary>
    public static List<string> Problems()
    {
        List<string> problems = [];
        foreach (var widget in SceneObject.FindAll<Widget>().Where(IsShowing))
        {
            if (widget is Label { Overflows: true } label && label.Owner.GetInParents<TextField>() is null)
            {
                problems.Add($"{label.Owner}: the text \"{label.Text}\" overflows its box.");
            }

            if (widget is Selectable or Label { Text.Length: > 0 } && IsOffScreen(widget.Box))
            {
                problems.Add($"{widget.Owner}: lies off screen at {widget.Box.ScreenArea}.");
            }
        }

        return problems;
    }

    /// <summary>Whether part of it is outside the screen. What can be scrolled to counts where its list is.</summary>
    public static bool IsOffScreen(WidgetRect box)
    {
        var area = (box.Owner.Parent?.GetInParents<Mask>()?.Box ?? box).ScreenArea;
        var screen = new Rect(Vector2.Zero, Display.Size).Expanded(Tolerance);
        return !screen.Contains(area.Min) || !screen.Contains(area.Max);
    }

    private static bool IsShowing(Widget widget) =>
        widget.IsRunning && widget.Owner.GetInParents<Canvas>() is not null;
}
