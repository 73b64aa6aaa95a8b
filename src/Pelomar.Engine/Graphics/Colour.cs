using System.Globalization;

namespace Pelomar.Engine;

/// <summary>A colour with straight alpha. Channels run from 0 to 1 and are clamped only when drawn.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour Clear = new(0, 0, 0, 0);
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Blue = new(0, 0, 1);

    /// <summary>The dark plum that outlines all art and text.</summary>
    public static readonly Colour Ink = Hex("#2a1f33");

    public static Colour Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Colour Hex(string text) =>
        TryHex(text, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryHex(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        if (text is not ['#', .. { Length: 3 or 6 or 8 } digits]
            || !int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        colour = digits.Length switch
        {
            3 => Bytes((bits >> 8) * 17, (bits >> 4 & 15) * 17, (bits & 15) * 17),
            6 => Bytes(bits >> 16, bits >> 8 & 255, bits & 255),
            _ => Bytes(bits >>> 24, bits >> 16 & 255, bits >> 8 & 255, bits & 255),
        };
        return true;
    }

    /// <summary>Blends from one colour to another; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Colour Lerp(Colour from, Colour to, float t)
    {
        t = Maths.Clamp01(t);
        return new(
            float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Faded(float opacity) => this with { A = A * opacity };

    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Colour Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>The nearest colour that has eight bits a channel.</summary>
    public Colour Quantised() => Bytes(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>"#RRGGBB", followed by the alpha when the colour is not opaque.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(A < 1 ? $"{ToByte(A):X2}" : "")}";

    private static int ToByte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);
}
