namespace Pelomar.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and around Chinese characters, but never at a hard space.</summary>
internal static class LineBreaking
{
    private const char HardSpace = '\u00A0';
    private const string NeverFirst = "，。、；：？！）》」』】〉”’…—～％·,.;:?!)]}%";
    private const string NeverLast = "（《「『【〈“‘([{";

    public static bool CanBreakBetween(int before, int after)
    {
        // It holds its neighbours together even where they are Chinese, which may break anywhere else.
        if (before == HardSpace || after == HardSpace)
        {
            return false;
        }

        if (before is ' ' or '\u3000')
        {
            return true;
        }

        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
        {
            return false;
        }

        // A hyphen before a digit is a minus sign or a range.
        return IsWide(before) || IsWide(after) || (before == '-' && after >= 'A');
    }

    private static bool IsWide(int codePoint) => codePoint >= 0x2E80;

    private static bool IsAmong(int codePoint, string characters) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
