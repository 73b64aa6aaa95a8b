/*
 * Passes each button's press to the browser with the matching address from WebPages; two flags
 * choose the product page.
 */
namespace Pelomar.Gameplay;

/// <summary>Buttons for the product pages, the chat groups and the survey.</summary>
public sealed class 跳转商店页面 : Component
{
    public bool 是否本体;
    public bool 是否集结DLC;

    public void 打开商店页面()
    {
        // The flags are tested separately: with both set, two pages are opened.
        if (是否本体)
        {
            Browser.Open(WebPages.Game);
        }

        if (是否集结DLC)
        {
            Browser.Open(WebPages.AddOn);
        }
    }

    public void 打开Discord() => Browser.Open(WebPages.ChatServer);

    public void 打开QQ() => Browser.Open(WebPages.ChatGroup);

    public void 打开QQ_PE() => Browser.Open(WebPages.MobileChatGroup);

    public void 打开封测问卷() => Browser.Open(WebPages.Survey);
}
