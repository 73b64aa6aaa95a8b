/*
 * Loads a sprite's SVG as a tree, mounts the weapon's drawing on it if the sprite carries one,
 * sets its size, and copies in the shared parts that the tree refers to but does not define. The
 * constructor indexes the shared file by id, and Assemble only reads that index, so one instance
 * can serve sprite after sprite.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pelomar.Desktop;

/// <summary>Makes a sprite's SVG stand alone, by copying in the shared parts that it refers to.</summary>
internal sealed partial class SvgAssembler
{
    private readonly Dictionary<string, XElement> parts = [];

    public SvgAssembler()
    {
        var file = Path.Combine(Sprite.Folder, Sprite.SharedParts + ".svg");
        foreach (var part in File.Exists(file) ? XElement.Load(file).Descendants() : [])
        {
            if (part.Attribute("id") is { } id)
            {
                parts[id.Value] = part;
            }
        }
    }

    /// <exception cref="InvalidDataException">It refers to something that is defined nowhere.</exception>
    public string Assemble(Sprite sprite)
    {
        var root = XElement.Load(sprite.File!);
        if (sprite.Unarmed is { Weapon: { } weapon } body)
        {
            Mount(root, weapon, body.Socket * Sprite.ArtUnits);
            var (corner, size) = (sprite.Bounds.Min * Sprite.ArtUnits, sprite.ArtSize);
            // SVG's y runs down while the bounds' runs up, so the top is the negated upper edge: a
            // corner at -10 with height 40 gives -30.
            root.SetAttributeValue("viewBox", $"{corner.X} {-corner.Y - size.Y} {size.X} {size.Y}");
        }

        root.SetAttributeValue("width", sprite.ArtSize.X);
        root.SetAttributeValue("height", sprite.ArtSize.Y);

        var borrowed = new XElement(root.Name.Namespace + "defs");
        var known = Ids(root).ToHashSet();
        var wanted = new Queue<string>(References(root));
        while (wanted.TryDequeue(out var id))
        {
            if (!known.Contains(id))
            {
                var part = parts.GetValueOrDefault(id) ?? throw new InvalidDataException($"#{id} is not defined.");
                // An indexed part already has a parent, so Add copies it and the index stays
                // intact. Noting its ids, nested ones included, stops repeated or circular
                // references from copying it again.
                borrowed.Add(part);
                known.UnionWith(Ids(part));
                References(part).ForEach(wanted.Enqueue);
            }
        }

        root.AddFirst(borrowed);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static void Mount(XElement body, Sprite weapon, Vector2 socket)
    {
        // Both drawings may have called their own shapes the same.
        var text = File.ReadAllText(weapon.File!);
        foreach (var id in Ids(XElement.Parse(text)))
        {
            // Only whole ids match: blade becomes weapon-blade in url(#blade), but #blade2 stays.
            // Ids that the weapon does not define keep their names, so Assemble can still find
            // them among the shared parts.
            text = Regex.Replace(text, $"""(?<=id="|#){Regex.Escape(id)}(?=[")])""", $"weapon-{id}");
        }

        var drawing = XElement.Parse(text);
        // The weapon's root element is dropped, so its stroke attributes move to the group for the
        // shapes to inherit.
        body.Add(new XElement(
            body.Name.Namespace + "g",
            new XAttribute("transform", $"translate({socket.X} {-socket.Y})"),
            drawing.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("stroke")),
            drawing.Elements()));
    }

    private static IEnumerable<string> Ids(XElement tree) =>
        tree.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    private static List<string> References(XElement tree) =>
    [
        .. from attribute in tree.DescendantsAndSelf().Attributes()
           from id in attribute.Name.LocalName == "href"
               ? [attribute.Value.TrimStart('#')]
               : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value)
           select id,
    ];

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
