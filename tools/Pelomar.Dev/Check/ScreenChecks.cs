namespace Pelomar.Dev;

/// <summary>Opens every screen and level in every language, and reports errors, overflowing text and lost controls.</summary>
internal static class ScreenChecks
{
    /// <summary>The usual shape of a screen, the squarest and the widest.</summary>
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 768), new(2560, 1080)];

    public static IEnumerable<string> Problems() =>
        from locale in Localisation.Locales
        from shot in ShotList.All
        where shot.Paint is null
        from problem in Inspect(shot, locale)
        select $"{shot.Name} ({locale.Code}): {problem}";

    private static List<string> Inspect(Shot shot, Locale locale)
    {
        using var game = new Sandbox();
        List<string> problems = [];
        shot.Stage(game, Sizes[0], locale.Code);
        foreach (var size in Sizes)
        {
            Display.Size = size;
            game.Frames(2);
            problems.AddRange(WidgetAudit.Problems());
        }

        return [.. game.Errors.Concat(problems).Distinct()];
    }
}
