namespace Pelomar.Engine;

/// <summary>How wide characters are.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, in fractions of the font size.</summary>
    float Advance(int codePoint, bool bold);
}

/// <summary>The measurements that text is laid out with.</summary>
public static class Fonts
{
    /// <summary>The height of a line, in fractions of the font size.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>How far the baseline lies under the top of a line; this centres capitals and Chinese alike.</summary>
    public const float Baseline = 1f;

    /// <summary>The real font's metrics once there is a window, and a close estimate of them until then.</summary>
    public static IFontMetrics Metrics { get; set; } = new EstimatedMetrics();
}
