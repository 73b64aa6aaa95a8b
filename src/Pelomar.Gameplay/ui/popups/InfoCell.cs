namespace Pelomar.Gameplay;

/// <summary>A picture of one thing, perhaps with its texts, that opens a pop-up while it is pointed at.</summary>
public abstract class InfoCell : Component
{
    [Authored] public Image 图标 = null!;
    public Label? 词条名称;
    public Label? 词条说明;

    /// <summary>Whether its pop-up opens above it rather than beside it, where a neighbour must stay in sight.</summary>
    public bool PopupOpensAbove;

    private SceneObject? popup;

    protected override void OnDisabled() => ClosePopup();

    protected void Show(Sprite? icon, string name, string description)
    {
        图标.Sprite = icon;
        词条名称?.Text = name;
        词条说明?.Text = description;
    }

    protected void Hold(SceneObject? opened)
    {
        ClosePopup();
        popup = opened;
        if (PopupOpensAbove && opened?.Get<StaysOnScreen>() is { } placing)
        {
            placing.OpensAbove = true;
        }
    }

    protected void ClosePopup() => popup?.Destroy();
}
