namespace Pelomar.Gameplay;

/// <summary>The selected language, as the text and layout fixes ask about it.</summary>
internal static class Language
{
    public const string Chinese = "Chinese (Simplified)";
    public const string English = "English (en)";
    public const string German = "German (de)";
    public const string Spanish = "Spanish (es)";

    public static string Current => 设置管理器.当前语言;

    /// <summary>The authored value for the selected language; null where there is none, or it is 0.</summary>
    public static int? Override(int german, int spanish) => Current switch
    {
        German when german != 0 => german,
        Spanish when spanish != 0 => spanish,
        _ => null,
    };
}
