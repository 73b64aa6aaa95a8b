/*
 * At start the stored answer goes into the tick box, and from then on each change of the box
 * updates the target button. Storing a new answer is a separate call, 隐私认证是否同意, which OnToggled
 * does not make.
 */
namespace Pelomar.Gameplay;

/// <summary>The "I have read and agree" line, whose tick box lets the start button work.</summary>
public sealed class 移动端确定阅读隐私政策文本() : ConsentText("隐私_已阅读", linkCount: 2)
{
    public Toggle? agreementToggle;
    public Selectable? targetButton;
    public bool enableButtonWhenToggleOn = true;

    protected override void OnStart()
    {
        base.OnStart();
        agreementToggle?.SetSilently(存档脚本?.是否同意隐私政策 ?? false);
        // Called by hand because OnToggled is not listening yet.
        UpdateButtonState();
        agreementToggle?.Changed.Add(OnToggled);
    }

    public void 隐私认证是否同意(bool 是否同意)
    {
        存档脚本?.是否同意隐私政策 = 是否同意;
        存档脚本?.保存该存档();
    }

    /// <summary>
    /// A missing toggle counts as unticked.
    /// </summary>
    public void UpdateButtonState() =>
        targetButton?.Interactable = agreementToggle is { IsOn: true } == enableButtonWhenToggleOn;

    public void CheckToggleState()
    {
        if (agreementToggle is null)
        {
            Log.Warning("未设置Agreement Toggle");
            return;
        }

        Log.Info("当前Toggle状态: " + agreementToggle.IsOn);
        Log.Info("按钮交互状态: " + targetButton?.Interactable);
    }

    private void OnToggled(bool isOn)
    {
        UpdateButtonState();
        Log.Info("Toggle状态变化: " + isOn);
    }
}
