namespace Pelomar.Engine;

/// <summary>The languages of the game and the texts of the selected one.</summary>
public static class Localisation
{
    private const string FallbackCode = "en";

    private static readonly Lazy<Locale[]> Discovered =
        new(() => Discover(Path.Combine(WorldOptions.AssetDirectory, "text")));

    /// <summary>One locale for each folder of assets/text; the last is the fallback, English.</summary>
    public static IReadOnlyList<Locale> Locales => Discovered.Value;

    /// <summary>The selected locale. Selecting another raises <see cref="LocaleChanged"/>.</summary>
    public static Locale Current
    {
        get => State.Current;
        set
        {
            if (value == State.Current)
            {
                return;
            }

            State.Current = value;
            LocaleChanged.Raise();
        }
    }

    public static CallbackList LocaleChanged => State.LocaleChanged;

    /// <summary>The player's language, such as "en-GB". Until a window fills it in, the selected one.</summary>
    public static string SystemLanguage
    {
        get => State.SystemLanguage ?? Current.Code;
        set => State.SystemLanguage = value;
    }

    /// <summary>The locale closest to <see cref="SystemLanguage"/>, or the fallback.</summary>
    public static Locale SystemLocale => ClosestTo(SystemLanguage);

    private static LocalisationService State => World.Service<LocalisationService>();

    /// <summary>The locale with that code, else one of the same language, else the fallback.</summary>
    public static Locale ClosestTo(string code) =>
        Locales.FirstOrDefault(locale => locale.Code.Equals(code, StringComparison.OrdinalIgnoreCase))
        ?? Locales.FirstOrDefault(locale => LanguageOf(locale.Code) == LanguageOf(code))
        ?? Locales[^1];

    public static bool HasTable(string table) => (Current.Table(table) ?? Locales[^1].Table(table)) is not null;

    /// <summary>The text in the selected language, else in the fallback; null, silently, when there is none.</summary>
    public static string? Find(string table, string key) => Current.Find(table, key) ?? Locales[^1].Find(table, key);

    /// <summary>A text that has to exist: a missing one is reported, and its key is shown in its place.</summary>
    public static string Text(string table, string key)
    {
        var text = Find(table, key);
        if (text is null)
        {
            ReportMissing(table, key);
        }

        return text ?? key;
    }

    public static void ReportMissing(string table, string key) =>
        Log.Error($"Missing text '{key}' in table '{table}' ({Current.Code}).");

    /// <summary>Every text that one locale has and another lacks, as "locale/table: key".</summary>
    public static IEnumerable<string> Untranslated() => (
        from source in Locales
        from table in source.TableNames
        from key in source.Table(table)?.Keys ?? []
        from target in Locales
        where target.Find(table, key) is null
        select $"{target.Code}/{table}: {key}").Distinct();

    internal static Locale[] Discover(string folder) =>
    [
        .. Directory.GetDirectories(folder)
            .Select(path => new Locale(path))
            .OrderBy(locale => locale.Code == FallbackCode)
            .ThenBy(locale => locale.Name, StringComparer.Ordinal),
    ];

    private static string LanguageOf(string code) => code.Split('-')[0].ToLowerInvariant();
}
