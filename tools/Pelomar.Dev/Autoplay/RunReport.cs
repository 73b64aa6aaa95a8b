namespace Pelomar.Dev;

/// <summary>How one automatic run went.</summary>
public sealed record RunReport(RunPlan Plan, RunReport.Ending Outcome)
{
    public enum Ending { Won, Lost, Stalled }

    /// <summary>The last page of the map that was reached, from 0.</summary>
    public int Page { get; init; }

    public int Battles { get; init; }

    /// <summary>How long it would have taken in the window at normal speed.</summary>
    public float Minutes { get; init; }

    public int BaseHealth { get; init; }

    /// <summary>Why it could not go on, if it stalled.</summary>
    public string? Obstacle { get; init; }

    public IReadOnlyList<string> Errors { get; init; } = [];

    /// <summary>Each message that was logged as a warning, with how often it came.</summary>
    public IReadOnlyList<LogGroup> Warnings { get; init; } = [];

    /// <summary>A line for each battle.</summary>
    public IReadOnlyList<string> Trace { get; init; } = [];

    /// <summary>What each battle was and what it cost the base car, in the order they were fought.</summary>
    public IReadOnlyList<BattleNote> Fights { get; init; } = [];

    /// <summary>The managed heap once the run's game was gone, in megabytes.</summary>
    public float Heap { get; init; }

    /// <summary>How many runs its process had played, this one included.</summary>
    public int RunsInProcess { get; init; }

    /// <summary>In co-op, what the partner must have seen too.</summary>
    public IReadOnlyList<string> Ledger { get; init; } = [];

    /// <summary>In co-op, how many messages this side refused from the other.</summary>
    public int Dropped { get; init; }

    /// <summary>In co-op, how many messages the partner refused from this side.</summary>
    public int PartnerDropped { get; init; }

    public override string ToString() =>
        $"seed={Plan.Seed} hero={Plan.Hero} difficulty={Plan.Difficulty} device={Lower(Plan.Device)} " +
        (Plan.Mode is { } mode ? $"mode={mode} " : "") +
        $"outcome={Lower(Outcome)} page={Page} battles={Battles} minutes={Minutes:0.0} base={BaseHealth}";

    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}

/// <summary>One battle of a run: where it was, whom it met, and the base car's health before and after it.</summary>
public sealed record BattleNote(int Page, string Area, string Level, string? Boss, int BaseBefore, int BaseAfter)
{
    /// <summary>Endless mode, which follows a won run and is not a battle of the run itself.</summary>
    public bool IsEndless { get; init; }

    /// <summary>Whether the run's battles are drawn from the map's own pages, as those of the areas are.</summary>
    public bool IsOrdinary => Level.Length > 0 && Levels.All.Any(level => level.Scene.Name == Level);

    public bool CostTheBase => BaseAfter < BaseBefore;
}
