/*
 * Gathers separate passes over the asset catalogue, the message fields, the translations and the
 * sprites, each returning its problems as text, with an empty sequence meaning none were found.
 * References builds templates and scenes through Built and leaves the inspection of their values
 * to AuthoredValues. Duplicates groups assets by a descriptive key through Shared. Most passes are
 * lazy queries, so their work happens as the caller enumerates them.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Pelomar.Dev;

/// <summary>What can be told from the content without playing it. Each pass yields one line for each problem.</summary>
internal static partial class AssetChecks
{
    /// <summary>
    /// Abstract and open generic types are left out, so a message answered only by such a type
    /// counts as unanswered.
    /// </summary>
    public static IEnumerable<Type> ComponentTypes =>
        new[] { typeof(消息), typeof(PelomarGame) }
            .SelectMany(member => member.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters);

    public static IEnumerable<string> Duplicates()
    {
        // The keys for names and ids include the asset's type, so a scene and a template may share
        // a name. Build indices are compared among scenes alone, and assets without an id are
        // dropped first, or they would all share the empty one.
        var assets = AssetCatalogue.All<Asset>();
        return
        [
            .. Shared(assets, asset => $"{asset.GetType().Name} name \"{asset.Name}\""),
            .. Shared(assets.OfType<Scene>(), scene => $"build index {scene.Index}"),
            .. Shared(assets.Where(asset => IdOf(asset) is not null), asset => $"{asset.GetType().Name} id {IdOf(asset)}"),
        ];
    }

    public static IEnumerable<string> References() =>
    [
        .. AssetCatalogue.All<Template>().SelectMany(template => Built(template, () => [template.Specimen])),
        .. AssetCatalogue.All<Scene>().SelectMany(scene => Built(scene, scene.Build)),
        .. AssetCatalogue.All<DataAsset>().SelectMany(asset => AuthoredValues.Problems(asset, asset.Name)),
    ];

    /// <summary>
    /// The equality picks both kinds of problem: unmarked with no answerer (false == false), and
    /// marked yet answered (true == true).
    /// </summary>
    public static IEnumerable<string> UnansweredMessages() =>
        from field in typeof(消息).GetFields(BindingFlags.Public | BindingFlags.Static)
        let message = (Message)field.GetValue(null)!
        let answerer = ComponentTypes.FirstOrDefault(message.IsAnsweredBy)
        where field.IsDefined(typeof(OpenEndedAttribute)) == (answerer is not null)
        select answerer is null
            ? $"No component answers the message \"{message}\"."
            : $"The message \"{message}\" is marked [OpenEnded], but {answerer.Name} answers it.";

    public static IEnumerable<string> Untranslated() => Localisation.Untranslated().Select(key => $"Untranslated: {key}");

    /// <summary>A line breaks at an ordinary space, so a number and its unit are joined by a no-break one.</summary>
    public static IEnumerable<string> SplitUnits() =>
        from locale in Localisation.Locales
        from table in locale.TableNames
        from text in locale.Table(table) ?? new Dictionary<string, string>()
        where NumberThenUnit().IsMatch(text.Value)
        select $"A line can break between a number and its unit: {locale.Code}/{table}: {text.Key}";

    /// <summary>Run it last: it knows only of the sprites that have been asked for.</summary>
    public static IEnumerable<string> MissingSprites() => Sprite.Missing.Select(sprite => $"No drawing for {sprite}.");

    /// <summary>
    /// The build comes as a function so that it runs inside the try: an asset that throws while
    /// being built yields one line, and the others are still checked.
    /// </summary>
    private static IEnumerable<string> Built(Asset asset, Func<IReadOnlyList<SceneObject>> build)
    {
        try
        {
            return build().SelectMany(AuthoredValues.Problems).Select(problem => $"{asset}: {problem}");
        }
        catch (Exception fault)
        {
            return [$"{asset} cannot be built: {fault}"];
        }
    }

    /// <summary>Nothing looks an unlock condition up by its id.</summary>
    private static object? IdOf(Asset asset) => asset is 内容解锁数据模板 ? null : asset.GetType().GetField("id")?.GetValue(asset);

    /// <summary>
    /// Three assets with one key give one line that names all three, not one for each pair.
    /// </summary>
    private static IEnumerable<string> Shared<T>(IEnumerable<T> items, Func<T, string> key) =>
        items.GroupBy(key)
            .Where(sharers => sharers.Count() > 1)
            .Select(sharers => $"The {sharers.Key} is shared by {string.Join(" and ", sharers)}.");

    /// <summary>
    /// Matches "5 s" and "{0} m" with an ordinary space, but not "5 min", since the unit must end
    /// at a word boundary.
    /// </summary>
    [GeneratedRegex(@"(\d|\}) (s|m)\b")]
    private static partial Regex NumberThenUnit();
}
