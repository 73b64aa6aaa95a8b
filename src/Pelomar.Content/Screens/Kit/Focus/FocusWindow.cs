namespace Pelomar.Content;

/// <summary>Names the window of the controls below it, and sees that the focus is never lost there.</summary>
public sealed class FocusWindow : Component
{
    public string Name = "";

    private readonly List<UI焦点窗口> members = [];

    // The control that this window gave the focus to, in want of a better one, until the player moves it on.
    private SceneObject? fallback;
    private int fallbackRank;

    public bool HasFocus => UI焦点控制管理器.当前焦点窗口 == Name;

    protected override void OnLateFrame()
    {
        if (!HasFocus)
        {
            return;
        }

        var selection = Widgets.Selection;
        fallback = selection == fallback ? fallback : null;
        var isLost = selection?.Get<Selectable>() is not { IsNavigable: true };
        if (!Widgets.ShowsFocus || (!isLost && fallback is null))
        {
            return;
        }

        // A first choice that comes into use, such as a button that waited for a partner, takes the focus from a
        // stand-in that the player never chose.
        var (best, rank) = BestControl();
        if (best is not null && (isLost || rank > fallbackRank))
        {
            best.SelectAndReveal();
            (fallback, fallbackRank) = (best.Owner, rank);
        }
    }

    private (Selectable? Control, int Rank) BestControl()
    {
        members.Clear();
        var (best, highest) = (default(Selectable), int.MinValue);
        foreach (var member in Owner.GetAllInChildren(results: members))
        {
            var rank = member.是否位于焦点时优先选中 ? member.首选层级 : -1;
            if (rank > highest && member.Get<Selectable>() is { IsNavigable: true } control)
            {
                (best, highest) = (control, rank);
            }
        }

        return (best, highest);
    }
}
