namespace Pelomar.Content;

/// <summary>Names the window of the controls below it, and sees that the focus is never lost there.</summary>
public sealed class FocusWindow : Component
{
    public string Name = "";

    private readonly List<UI焦点窗口> members = [];

    public bool HasFocus => UI焦点控制管理器.当前焦点窗口 == Name;

    protected override void OnLateFrame()
    {
        var isLost = Widgets.Selection?.Get<Selectable>() is not { IsNavigable: true };
        if (HasFocus && Widgets.ShowsFocus && isLost)
        {
            BestControl()?.SelectAndReveal();
        }
    }

    private Selectable? BestControl()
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

        return best;
    }
}
