namespace Pelomar.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and around Chinese characters.</summary>
internal static class LineBreaking
{
    private const string NeverFirst = "，。、；：？！）》」』】〉”’…—～％·,.;:?!)]}%";
    private const string NeverLast = "（《「『【〈“‘([{";

    public static bool CanBreakBetween(int before, int after)
    {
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
