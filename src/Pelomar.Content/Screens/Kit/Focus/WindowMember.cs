namespace Pelomar.Content;

/// <summary>
/// Enters a control in the window that it is created in, which a cell's template cannot know. Outside any window, as
/// on the HUD, the control is for pointers only, since the stick and the buttons are busy there.
/// </summary>
public sealed class WindowMember : Component
{
    protected override void OnCreated()
    {
        var member = Require<UI焦点窗口>();
        if (member.所属UI窗口 == UI焦点窗口.NoWindow && Owner.GetInParents<FocusWindow>() is { } window)
        {
            member.所属UI窗口 = window.Name;
        }
    }
}
