/*
 * Puts web addresses together from build settings and fixed paths. Each property goes through
 * Page, which reads the site and the ids that the path needs.
 */
namespace Pelomar.Gameplay;

/// <summary>The addresses of the game's web pages; null for a page whose site or id this build does not set.</summary>
public static class WebPages
{
    public static string? UserAgreement => Publisher("user-agreement");

    public static string? PrivacyPolicy => Publisher("privacy-policy");

    public static string? ChildProtection => Publisher("child-protection-agreement");

    public static string? ThirdParties => Publisher("SDK");

    public static string? Crowdfunding => Page("crowdfunding", "/share/project.html?project_id={0}", "project");

    public static string? Game => Page("sales", "/app/{0}/", "game");

    public static string? AddOn => Page("sales", "/app/{0}/", "add-on");

    public static string? ChatServer => Page("chat-server", "/{0}", "invite");

    public static string? ChatGroup => ChatGroupWith("key", "auth-key");

    public static string? MobileChatGroup => ChatGroupWith("mobile-key", "mobile-auth-key");

    public static string? Survey => Page("survey", "/vm/{0}.aspx#", "id");

    private static string? Publisher(string document) => Page("publisher", $"/apps/pelomar/{document}.html");

    /// <summary>
    /// The two setting names fill {0} and {1} in that order.
    /// </summary>
    private static string? ChatGroupWith(string key, string authKey) =>
        Page("chat-group", "/cgi-bin/qm/qr?k={0}&jump_from=webapi&authKey={1}", key, authKey);

    private static string? Page(string site, string path, params string[] idSettings)
    {
        // The paths begin with a slash, so one at the end of the site is cut off to avoid doubling
        // it.
        var host = BuildSettings.Get(site + ".site").TrimEnd('/');
        object[] ids = [.. idSettings.Select(id => Uri.EscapeDataString(BuildSettings.Get($"{site}.{id}")))];
        // One empty id is enough to give null. Publisher passes no ids, so there only the site
        // decides.
        return Browser.CanOpen(host) && !ids.Contains("") ? host + string.Format(path, ids) : null;
    }
}
