using System.Buffers;
using System.Globalization;
using System.Text;

namespace Pelomar.Engine;

/// <summary>The markup of texts: the tags color, size and b, and lt for a literal angle bracket.</summary>
/// <remarks>Anything else in angle brackets is shown as it stands.</remarks>
public sealed class RichText
{
    private const int LongestTag = 24;
    private const float LargestSize = 400;

    private static readonly Dictionary<string, Colour> namedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Colour.White,
        ["black"] = Colour.Black,
        ["grey"] = Colour.Grey,
        ["red"] = Colour.Hex("#ff5a52"),
        ["green"] = Colour.Hex("#6fd35a"),
        ["blue"] = Colour.Hex("#5ab4ff"),
        ["yellow"] = Colour.Hex("#ffd84a"),
        ["orange"] = Colour.Hex("#ffa630"),
        ["purple"] = Colour.Hex("#c77dff"),
    };

    private readonly Stack<Colour> colours = new();
    private readonly Stack<float> sizes = new();
    private int boldDepth;

    /// <summary>Makes text from outside, such as a player's name, show as typed.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <summary>
    /// Makes a line from outside, such as a partner's chat, fit to show on one line as typed: breaks and tabs become
    /// spaces, other control and format characters go, since the layout acts on none of them, and so do halves of a
    /// broken character. It ends at the last whole character within <paramref name="longest"/> UTF-16 units.
    /// </summary>
    public static string OneLine(string text, int longest)
    {
        var line = new StringBuilder(Math.Min(text.Length, longest));
        var rest = text.ReplaceLineEndings(" ").AsSpan();
        while (!rest.IsEmpty)
        {
            var isWhole = Rune.DecodeFromUtf16(rest, out var rune, out var length) == OperationStatus.Done;
            var shown = Rune.IsControl(rune) && Rune.IsWhiteSpace(rune) ? " " : rest[..length];
            rest = rest[length..];
            if (!isWhole || IsUnseen(rune))
            {
                continue;
            }

            if (line.Length + shown.Length > longest)
            {
                break;
            }

            line.Append(shown);
        }

        return line.ToString();
    }

    public static string Coloured(string text, Colour colour) => $"<color={colour.ToHex()}>{text}</color>";

    /// <summary>The text as a reader sees it, without its tags.</summary>
    public static string Plain(string text)
    {
        var glyphs = new List<PlacedGlyph>();
        new RichText().Parse(text, new TextStyle(1), glyphs);
        return string.Concat(glyphs.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));
    }

    internal void Parse(string text, in TextStyle style, List<PlacedGlyph> glyphs)
    {
        colours.Clear();
        sizes.Clear();
        boldDepth = 0;
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            var tag = style.Rich ? TagAtStart(rest) : default;
            var isMarkup = Apply(tag, style);
            if (!isMarkup && rune.Value != '\r')
            {
                glyphs.Add(new(
                    rune.Value, index, sizes.TryPeek(out var size) ? size : style.Size,
                    colours.TryPeek(out var colour) ? colour.Faded(style.Colour.A) : style.Colour,
                    style.Bold || boldDepth > 0));
            }

            index += isMarkup || tag is "lt" ? tag.Length + 2 : length;
        }
    }

    // The layout draws these as nothing at best: it neither breaks lines at them nor orders text by them.
    private static bool IsUnseen(Rune rune) =>
        (Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune)) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    private static ReadOnlySpan<char> TagAtStart(ReadOnlySpan<char> text)
    {
        var end = text[0] == '<' ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') : -1;
        return end > 0 ? text[1..end] : default;
    }

    private bool Apply(ReadOnlySpan<char> tag, in TextStyle style)
    {
        switch (tag)
        {
            case "b" or "/b":
                boldDepth = Math.Max(boldDepth + (tag is "b" ? 1 : -1), 0);
                return true;
            case "/color":
                colours.TryPop(out _);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            case var _ when tag.StartsWith("color=") && TryColour(tag[6..].Trim('"'), out var colour):
                colours.Push(colour);
                return true;
            case var _ when tag.StartsWith("size=") && TrySize(tag[5..], style.Size, out var size):
                sizes.Push(size);
                return true;
            default:
                return false;
        }
    }

    private static bool TryColour(ReadOnlySpan<char> value, out Colour colour) =>
        Colour.TryHex(value, out colour)
        || namedColours.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out colour);

    /// <summary>Reads "32", "80%", "+4" or "-4".</summary>
    private static bool TrySize(ReadOnlySpan<char> value, float normal, out float size)
    {
        var isNumber = float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number);
        size = value switch
        {
            [.., '%'] => normal * number / 100,
            ['+' or '-', ..] => normal + number,
            _ => number,
        };
        return isNumber && size is > 0 and <= LargestSize;
    }
}
