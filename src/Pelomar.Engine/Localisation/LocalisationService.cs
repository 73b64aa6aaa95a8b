/*
 * Keeps the selected locale, the player's language and the change callbacks on which the static
 * Localisation class draws.
 */
namespace Pelomar.Engine;

/// <summary>The language of one world.</summary>
internal sealed class LocalisationService : EngineService
{
    private const string SourceLanguage = "zh-CN";

    public Locale Current { get; set; } = Localisation.ClosestTo(SourceLanguage);

    public string? SystemLanguage { get; set; }

    public CallbackList LocaleChanged { get; } = new();
}
