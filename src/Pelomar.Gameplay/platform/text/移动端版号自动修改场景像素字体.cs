/*
 * Looks through all labels again and again, inactive ones included, and corrects those whose font
 * has a settings entry. processedTexts remembers the corrected labels, so repeated scans and
 * direct calls to OnNewTextCreated change each label once.
 */
namespace Pelomar.Gameplay;

/// <summary>Gives every label of the scene that is set in a pixel font its line spacing and size correction.</summary>
public sealed class 移动端版号自动修改场景像素字体 : Component
{
    private static readonly FontSettings[] Defaults =
    [
        new("fusion-pixel-12px-monospaced", 0.8f, 0),
        new("fusion-pixel-12px-proportional", 0.8f, -2),
    ];

    public List<FontSettings> fontSettings = [];
    public float checkInterval = 0.5f;
    public bool logAdjustments = true;

    private readonly HashSet<Label> processedTexts = [];

    protected override void OnEnabled() => Run(Scan());

    /// <summary>
    /// Ends the endless scan, which OnEnabled starts afresh. processedTexts is kept, so enabling
    /// the component again does not shrink the labels a second time.
    /// </summary>
    protected override void OnDisabled() => StopRoutines();

    public void OnNewTextCreated(Label text) => TryAdjustText(text);

    public void TryAdjustText(Label text)
    {
        // The component's own entries come before Defaults, so one with the same font name
        // overrides the built-in values.
        var settings = fontSettings.Concat(Defaults)
            .FirstOrDefault(entry => entry.fontName.Equals(text.Font.Name, StringComparison.OrdinalIgnoreCase));
        // The font is tested first, so a label in another font is not remembered and can still be
        // corrected if its font changes later. Without the set, an adjustment of -2 would repeat:
        // 14, 12, 10.
        if (settings is null || !processedTexts.Add(text))
        {
            return;
        }

        var (_, spacing, adjustment) = settings;
        text.Font = text.Font with { LineSpacing = spacing };
        if (adjustment != 0)
        {
            // Never goes below 1: with -2, size 14 becomes 12, but size 2 becomes 1 instead of 0.
            text.FontSize = MathF.Max(1f, text.FontSize + adjustment);
        }

        if (logAdjustments)
        {
            Log.Info($"已调整 {text.Owner.Name}: 行间距={spacing}" + (adjustment != 0 ? $", 字号{adjustment}点" : ""));
        }
    }

    private IEnumerator<Wait> Scan()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            SceneObject.FindAll<Label>(includeInactive: true).ForEach(TryAdjustText);
            yield return Wait.RealSeconds(checkInterval);
        }
    }

    /// <summary>The correction for one font.</summary>
    public sealed record FontSettings(string fontName, float lineSpacing, int fontSizeAdjustment);
}
