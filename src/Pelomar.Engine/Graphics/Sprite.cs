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

    /// <summary>Ends the name of a body drawn together with its weapon.</summary>
    private const char ArmedSuffix = '+';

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
    public string? File => files.Value.GetValueOrDefault(Name.TrimEnd(ArmedSuffix));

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

    /// <summary>The separate drawing that this body carries and aims, if any.</summary>
    public Sprite? Weapon => Measured.Weapon is { } weapon ? Named(weapon) : null;

    /// <summary>On a body, where its weapon turns; on a weapon, where its shots leave. In world units.</summary>
    public Vector2 Socket => Measured.Socket;

    /// <summary>This body and its weapon as one drawing, for icons and portraits.</summary>
    public Sprite Armed => Weapon is null ? this : Named(Name + ArmedSuffix);

    /// <summary>For an <see cref="Armed"/> drawing, the body that it is made from.</summary>
    public Sprite? Unarmed => Name.EndsWith(ArmedSuffix) ? Named(Name[..^1]) : null;

    private Measurements Measured => measurements ??= Unarmed is { Weapon: { } weapon } body
        ? new(Span(body.Bounds, weapon.Bounds.Min + body.Socket, weapon.Bounds.Max + body.Socket), default)
        : File is { } file ? Measure(System.IO.File.ReadAllText(file), Name)
        : new(Rect.Around(Vector2.Zero, Vector2.One), default);

    /// <summary>The one sprite of this name. A name without a file gives a placeholder.</summary>
    public static Sprite Named(string name) => interned.GetOrAdd(name, static name => new Sprite(name));

    /// <summary>The sprite of this name if it has a file: for optional art and for names from outside.</summary>
    public static Sprite? Find(string name) =>
        files.Value.ContainsKey(name.EndsWith(ArmedSuffix) ? name[..^1] : name) ? Named(name) : null;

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
        float[] socket = [.. Numbers(root, "data-mount"), .. Numbers(root, "data-muzzle")];
        return new(
            bounds,
            Numbers(root, "data-slice") is [var l, var t, var r, var b] ? new(l, t, r, b) : default,
            Attribute(root, "data-weapon") is { Length: > 0 } weapon ? weapon : null,
            socket is [var right, var down] ? new Vector2(right, -down) / ArtUnits : default);
    }

    private static Rect Span(Rect area, Vector2 min, Vector2 max) =>
        new(Vector2.Min(area.Min, min), Vector2.Max(area.Max, max) - Vector2.Min(area.Min, min));

    private static string Attribute(string element, string attribute) =>
        Regex.Match(element, $"""\b{attribute}\s*=\s*["']([^"']*)""").Groups[1].Value;

    private static float[] Numbers(string element, string attribute) =>
    [
        .. Attribute(element, attribute)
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

    internal sealed record Measurements(Rect Bounds, Edges Slice, string? Weapon = null, Vector2 Socket = default);
}
