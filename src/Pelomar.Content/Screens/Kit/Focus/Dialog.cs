namespace Pelomar.Content;

/// <summary>A modal panel. While its object is active it holds the focus, and afterwards it hands it back.</summary>
public sealed class Dialog : Component
{
    private Dialog? beneath;
    private SceneObject? opener;
    private int openerLevel;

    private FocusWindow Window => Require<FocusWindow>();

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    protected override void OnEnabled()
    {
        beneath = SceneObject.FindAll<Dialog>().Find(other => other != this && other.Window.HasFocus);
        (opener, openerLevel) = (Widgets.Selection, UI焦点控制管理器.当前首选层级);
        UI焦点控制管理器.激活子窗口(Window.Name);
        Audio.Play(Sounds.Panel);
    }

    protected override void OnDisabled()
    {
        // One closed under another hands that one the dialog it lay on, which takes the focus back in its place.
        foreach (var above in SceneObject.FindAll<Dialog>())
        {
            if (above.beneath == this)
            {
                above.beneath = beneath;
            }
        }

        if (!Window.HasFocus)
        {
            return;
        }

        if (beneath is { IsRunning: true, Owner.IsActive: true })
        {
            UI焦点控制管理器.激活子窗口(beneath.Window.Name);
        }
        else
        {
            UI焦点控制管理器.关闭子窗口();
        }

        Widgets.Selection = opener is { IsActive: true } ? opener : null;
        UI焦点控制管理器.当前首选层级 = openerLevel;
    }
}
