namespace Pelomar.Dev;

/// <summary>One automatic player at the game: its hands, its whims and its notes.</summary>
public sealed class Seat
{
    /// <summary>Thirty frames a second, to play twice as many runs in the same time.</summary>
    public const float FrameTime = 1f / 30f;

    /// <summary>What a person takes to read a choice, so that the length of a run is a fair figure.</summary>
    private const float ReadingSeconds = 2f;

    /// <param name="step">Runs one frame of <see cref="FrameTime"/>.</param>
    public Seat(RunPlan plan, Action step)
    {
        (Plan, Step, Whim) = (plan, step, new RandomSource(plan.Seed * 31));
        Hands = Hands.On(plan.Device, step);
    }

    public RunPlan Plan { get; }

    public Action Step { get; }

    public Hands Hands { get; }

    /// <summary>The player's own chance, which leaves the game's alone.</summary>
    public RandomSource Whim { get; }

    /// <summary>A line for each battle.</summary>
    public List<string> Trace { get; } = [];

    public List<BattleNote> Fights { get; } = [];

    /// <summary>The control of this name, if it is showing and can be used.</summary>
    public static SceneObject? Offered(string name) =>
        WidgetDriver.Controls.Find(control => control.Owner.Name == name)?.Owner;

    /// <summary>All usable controls whose names begin like this.</summary>
    public static List<SceneObject> AllOffered(string prefix) =>
        [.. WidgetDriver.Controls.Select(control => control.Owner).Where(owner => owner.Name.StartsWith(prefix, StringComparison.Ordinal))];

    public void Wait(float seconds)
    {
        for (var frames = Maths.Round(seconds / FrameTime); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Presses the first of these controls that is on offer, and tells whether there was one.</summary>
    public bool TryPress(params string[] names)
    {
        if (names.Select(Offered).FirstOrDefault(control => control is not null) is not { } found)
        {
            return false;
        }

        Press(found);
        return true;
    }

    public void Press(string name) => Press(WidgetDriver.Find(name));

    /// <summary>Reads a control and presses it, unless it has gone in the meantime.</summary>
    public void Press(SceneObject control)
    {
        Wait(ReadingSeconds);
        if (control.IsAlive && control.IsActive)
        {
            Hands.Press(control);
        }

        Wait(0.1f);
    }
}
