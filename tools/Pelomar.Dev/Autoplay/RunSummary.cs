namespace Pelomar.Dev;

/// <summary>What a set of runs says about the game's difficulty and variety, beyond who won.</summary>
public static class RunSummary
{
    public static IEnumerable<string> Lines(IReadOnlyList<RunReport> reports)
    {
        var lost = reports.Where(report => report.Outcome == RunReport.Ending.Lost && report.Fights.Count > 0).ToList();
        if (lost.Count > 0)
        {
            // The battle of the run (from 1) in which each lost run ended.
            var endings = lost.GroupBy(report => report.Fights.Count(fight => !fight.IsEndless))
                .OrderBy(group => group.Key).ToList();
            var worst = endings.Max(group => group.Count());
            yield return $"lost_in_battle={string.Join(' ', endings.Select(group => $"{group.Key}:{group.Count()}"))} " +
                $"worst_battle_share={Percent(worst, lost.Count)}";
        }

        var later = reports.SelectMany(report => report.Fights.Where(fight => !fight.IsEndless).Skip(1)).ToList();
        yield return $"later_battles={later.Count} cost_the_base={Percent(later.Count(fight => fight.CostTheBase), later.Count)}";

        var fieldRepeats = reports.Count(report => report.Fights.Where(fight => fight.IsOrdinary)
            .GroupBy(fight => fight.Level).Any(group => group.Count() > 1));
        var bossRepeats = reports.Count(MetABossTwiceTooSoon);
        yield return $"runs_with_a_field_twice={fieldRepeats} runs_with_a_boss_twice_too_soon={bossRepeats}";
    }

    /// <summary>Whether a run met one boss of an area twice while another boss of that area was still unmet.</summary>
    public static bool MetABossTwiceTooSoon(RunReport report) => report.Fights
        .Where(fight => fight.Boss is not null && !fight.IsEndless)
        .GroupBy(fight => fight.Area)
        .Any(area =>
        {
            var met = area.Select(fight => fight.Boss!).ToList();
            var unmet = BossesOf(area.Key).Except(met).Any();
            return unmet && met.Count != met.Distinct().Count();
        });

    private static IEnumerable<string> BossesOf(string area) =>
        Areas.All.Where(each => each.Name == area).SelectMany(each => each.Bosses).Select(boss => boss.Name);

    private static string Percent(int part, int whole) => whole == 0 ? "-" : $"{100f * part / whole:0}%";
}
