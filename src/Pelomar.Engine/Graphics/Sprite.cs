using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelomar.Engine;

/// <summary>A drawing under assets/art. Its measurements are read from the SVG's root, without a window.</summary>
public sealed partial class Sprite
{
    /// <summary>How many SVG user units make one world unit.</summary>
    public const float ArtUnits = 64;

    /// <summary>The file whose definitions every drawing may use. It is not a sprite itself.</summary>
    public const string SharedParts = "parts";

    private static readonly ConcurrentDictionary<string, Sprite> interned = new();
    private static readonly Lazy<SortedDictionary<string, string>> files = new(FindFiles);

    private Measurements? measurements;

    private Sprite(string name) => Name = name;

    public static string Folder { get; } = Path.Combine(WorldOptions.AssetDirectory, "art");

    /// <summary>Every sprite that has a file, in order of name.</summary>
    public static IEnumerable<Sprite> All => files.Value.Keys.Select(Named);

    /// <summary>The sprites that were asked for and have no file.</summary>
    public static IEnumerable<Sprite> Missing => interned.Values.Where(sprite => !sprite.Exists);

    /// <summary>The stable name, such as "units/青蛙炮".</summary>
    public string Name { get; }

    /// <summary>The SVG file, or null when it is missing.</summary>
    public string? File => files.Value.GetValueOrDefault(Name);

    public bool Exists => File != null;

    /// <summary>What the drawing covers in world units, with its pivot at the origin.</summary>
    public Rect Bounds => Measured.Bounds;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => Bounds.Size;

    /// <summary>The size in SVG user units.</summary>
    public Vector2 ArtSize => Size * ArtUnits;

    /// <summary>Where the pivot lies, in fractions of the size from the lower left corner.</summary>
    public Vector2 Pivot => -Bounds.Min / Size;

    /// <summary>The borders that keep their size when the sprite is sliced, in SVG user units.</summary>
    public Edges Slice => Measured.Slice;

    public bool IsSliced => Slice != default;

    private Measurements Measured => measurements ??= File is { } file
        ? Measure(System.IO.File.ReadAllText(file), Name)
        : new(Rect.Around(Vector2.Zero, Vector2.One), default);

    /// <summary>The one sprite of this name. A name without a file gives a placeholder.</summary>
    public static Sprite Named(string name) => interned.GetOrAdd(name, static name => new Sprite(name));

    /// <summary>The sprite of this name if it has a file: for optional art and for names from outside.</summary>
    public static Sprite? Find(string name) => files.Value.ContainsKey(name) ? Named(name) : null;

    public override string ToString() => Name;

    internal static Measurements Measure(string svg, string name)
    {
        var root = RootElement().Match(svg).Value;
        if (Numbers(root, "viewBox") is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException($"The sprite '{name}' has no usable viewBox.");
        }

        // SVG's y points down.
        var bounds = new Rect(new Vector2(x, -y - height) / ArtUnits, new Vector2(width, height) / ArtUnits);
        return new(bounds, Numbers(root, "data-slice") is [var l, var t, var r, var b] ? new(l, t, r, b) : default);
    }

    private static float[] Numbers(string element, string attribute) =>
    [
        .. Regex.Match(element, $"""\b{attribute}\s*=\s*["']([^"']*)""").Groups[1].Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    private static SortedDictionary<string, string> FindFiles()
    {
        var found = new SortedDictionary<string, string>(StringComparer.Ordinal);
        if (Directory.Exists(Folder))
        {
            foreach (var file in Directory.EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories))
            {
                found[Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/')] = file;
            }
        }

        found.Remove(SharedParts);
        return found;
    }

    [GeneratedRegex(@"<svg\b[^>]*>")]
    private static partial Regex RootElement();

    internal sealed record Measurements(Rect Bounds, Edges Slice);
}
