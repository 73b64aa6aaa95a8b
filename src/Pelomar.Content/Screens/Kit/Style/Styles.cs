namespace Pelomar.Content;

/// <summary>The type sizes. Each shrinks to fit its box, but never below 14 pixels on a 720-line screen.</summary>
public static class Styles
{
    private const float Smallest = 21;

    public static readonly TextStyle Small = new(24) { Colour = Palette.Muted, MinSize = Smallest };
    public static readonly TextStyle Body = Small with { Size = 28, Colour = Palette.Text };

    /// <summary>For buttons, names and numbers: bold and outlined, so it reads on any ground.</summary>
    public static readonly TextStyle Strong = Body with { Size = 30, Bold = true, OutlineWidth = 3 };
    public static readonly TextStyle Heading = Strong with { Size = 38, Colour = Palette.Gold, OutlineWidth = 3.5f };
    public static readonly TextStyle Title = Strong with { Size = 60, OutlineWidth = 6 };
    public static readonly TextStyle Banner = Heading with { Size = 104, OutlineWidth = 9, Align = TextAlign.Centre };

    /// <summary>Running text: Chinese fills its lines and needs more air between them.</summary>
    public static readonly LocalizedFont Prose = new(
        new Font(LineSpacing: 1.04f), new Dictionary<string, Font> { ["zh-CN"] = new(LineSpacing: 1.16f) });
}
