namespace Pelomar.Gameplay;

/// <summary>Gives a window the focus whenever its panel is shown.</summary>
public sealed class 触发窗口激活事件 : WindowOpener
{
    public bool OnEnable触发 = true;
    public bool 是否子窗口;
    public string 触发的窗口名 = "";

    public void 启用时触发()
    {
        if (OnEnable触发 && 是否子窗口)
        {
            触发激活子窗口(触发的窗口名);
        }
        else if (OnEnable触发)
        {
            触发激活窗口(触发的窗口名);
        }
    }

    protected override void OnEnabled() => 启用时触发();
}
