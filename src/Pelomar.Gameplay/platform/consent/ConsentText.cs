namespace Pelomar.Gameplay;

/// <summary>
/// A text whose coloured titles link to the legal documents. In a build without a publisher's site there are no such
/// documents, and a plain text about what is stored stands in.
/// </summary>
public abstract class ConsentText(string textKey, int linkCount) : Widget, IPointerListener
{
    private const float Descent = Fonts.LineHeight - Fonts.Baseline;

    private static readonly Colour LinkColour = Colour.Hex("#1E90FF");

    // The diagnostics name the two long titles' areas for short.
    private static readonly (string Title, string Area, Func<string?> Address)[] Documents =
    [
        ("用户协议", "用户协议", () => WebPages.UserAgreement),
        ("隐私政策", "隐私政策", () => WebPages.PrivacyPolicy),
        ("儿童隐私保护政策", "儿童保护", () => WebPages.ChildProtection),
        ("第三方合作伙伴及共享信息说明", "第三方", () => WebPages.ThirdParties),
    ];

    public 移动端缓存_存档? 存档脚本;

    private static bool HasDocuments => WebPages.UserAgreement is not null;

    public PointerEvent Hears => HasDocuments ? PointerEvent.Click : PointerEvent.None;

    private Label textComponent => Require<Label>();

    public void OnPointer(PointerEvent kind, Pointer pointer)
    {
        var point = Owner.ToLocalPoint(pointer.Position);
        foreach (var (link, area) in LinkAreas())
        {
            if (area.Contains(point))
            {
                Browser.Open(Documents[link].Address());
                Log.Info("打开" + Documents[link].Title);
                return;
            }
        }
    }

    public void PrintLinkAreas()
    {
        foreach (var (link, area) in LinkAreas())
        {
            Log.Info($"{Documents[link].Area}区域: 位置={area.Centre}, 大小={area.Size}");
        }
    }

    /// <summary>Where the titles lie in this widget, in whatever language; a wrapped one has several areas.</summary>
    public List<(int Link, Rect Area)> LinkAreas()
    {
        var areas = new List<(int Link, Rect Area)>();
        var (link, wasInLink) = (-1, false);
        foreach (var glyph in textComponent.Lines.Glyphs)
        {
            var isInLink = glyph.Colour == LinkColour;
            link += isInLink && !wasInLink ? 1 : 0;
            if (isInLink && link < linkCount)
            {
                Extend(areas, link, AreaOf(glyph));
            }

            wasInLink = isInLink;
        }

        return areas;
    }

    protected override void OnStart()
    {
        textComponent.TakesPointer = HasDocuments;
        ShowText();
        Localisation.LocaleChanged.Add(ShowText);
    }

    private static void Extend(List<(int Link, Rect Area)> areas, int link, Rect glyph)
    {
        if (areas is [.., var last] && last.Link == link && last.Area.Y == glyph.Y)
        {
            areas[^1] = (link, last.Area.Union(glyph));
        }
        else
        {
            areas.Add((link, glyph));
        }
    }

    // Glyphs stand on their baseline, measured from the label's top left corner.
    private Rect AreaOf(PlacedGlyph glyph) => new(
        Box.Area.At(Anchor.TopLeft) + glyph.Position - new Vector2(0f, glyph.Size * Descent),
        new Vector2(glyph.Advance, glyph.Size * Fonts.LineHeight));

    private void ShowText() => textComponent.Text = string.Format(
        Texts.General(HasDocuments ? textKey : textKey + "_本地"),
        BuildSettings.Get("publisher.name"));
}
