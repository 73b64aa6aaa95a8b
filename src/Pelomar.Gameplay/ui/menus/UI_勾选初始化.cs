namespace Pelomar.Gameplay;

/// <summary>Switches its toggle on at the start.</summary>
public sealed class UI_勾选初始化 : Component
{
    private Toggle? 勾选 => Get<Toggle>();

    /// <summary>Runs the toggle's callbacks even if it is on already.</summary>
    public void 初始化()
    {
        勾选?.IsOn = false;
        勾选?.IsOn = true;
    }

    protected override void OnStart() => 勾选?.IsOn = true;
}
