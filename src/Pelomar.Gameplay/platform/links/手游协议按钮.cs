namespace Pelomar.Gameplay;

/// <summary>Buttons for the legal documents and for deleting one's saves.</summary>
public sealed class 手游协议按钮 : Component
{
    public void 用户按钮() => Browser.Open(WebPages.UserAgreement);

    public void 隐私按钮() => Browser.Open(WebPages.PrivacyPolicy);

    public void 第三方按钮() => Browser.Open(WebPages.ThirdParties);

    public void 删除存档() => 全局存档.EraseProgress();
}
