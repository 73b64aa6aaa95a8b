namespace Pelomar.Gameplay;

/// <summary>A font for each language.</summary>
/// <param name="Fallback">For every language without an entry.</param>
/// <param name="ByLocale">By locale code, such as "zh-CN".</param>
public sealed record LocalizedFont(Font Fallback, IReadOnlyDictionary<string, Font> ByLocale)
{
    public Font Current => ByLocale.GetValueOrDefault(Localisation.Current.Code, Fallback);
}
