namespace Pelomar.Gameplay;

/// <summary>The short way to a text in the selected language.</summary>
public static class Texts
{
    /// <summary>A text of the general table, which holds all that is not about one unit, affix or hero.</summary>
    public static string General(string key) => 常用函数.本地化_文本(常数类.本地化表_综合, key);
}
