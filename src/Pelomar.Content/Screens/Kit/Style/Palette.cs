namespace Pelomar.Content;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    public static readonly Colour Panel = Colour.Hex("#3b3050");

    /// <summary>For things that lie on a panel, such as cards and rows.</summary>
    public static readonly Colour Raised = Colour.Hex("#4c3f68");

    /// <summary>For things sunk into a panel, such as lists, tracks and fields.</summary>
    public static readonly Colour Well = Colour.Hex("#2b2239");

    /// <summary>Behind a figure, whose dark outline would be lost in a well.</summary>
    public static readonly Colour Stage = Colour.Hex("#7668a0");
    public static readonly Colour Track = Colour.Hex("#1f1728");
    public static readonly Colour Line = Colour.Hex("#6b5b8e");
    public static readonly Colour Sand = Colour.Hex("#e4b977");
    public static readonly Colour Scrim = Colour.Hex("#150f1cb0");

    public static readonly Colour Text = Colour.Hex("#fffaf0");
    public static readonly Colour Muted = Colour.Hex("#b9aed0");
    public static readonly Colour Gold = Colour.Hex("#ffd24d");
    public static readonly Colour Good = Colour.Hex("#6cc65a");
    public static readonly Colour Bad = Colour.Hex("#ff7b72");
    public static readonly Colour Power = Colour.Hex("#6fdcff");

    /// <summary>The one button that leads on, and the tab or switch that is on.</summary>
    public static readonly Colour Primary = Colour.Hex("#f5a12b");
    public static readonly Colour Plain = Colour.Hex("#3f8fd8");
    public static readonly Colour Quiet = Colour.Hex("#62528a");
    public static readonly Colour Danger = Colour.Hex("#ef4f4a");
    public static readonly Colour Disabled = Colour.Hex("#625d70");
    public static readonly Colour Focus = Colour.Hex("#ffffff");

    /// <summary>The rim of a chosen card, in none of the rarities' colours, which frame cards too.</summary>
    public static readonly Colour Chosen = Good;

    public static Colour Of(稀有度枚举 rarity) => 常数类.ColourOf(rarity);
}
