namespace Pelomar.Engine;

/// <summary>
/// Clips and the ways between them, shared by all who use it. The first state is the one to begin in, and the first
/// transition that fits is taken.
/// </summary>
public sealed class StateMachine
{
    /// <summary>As the source of a transition: any state but its target.</summary>
    public const string Any = "*";

    private readonly Dictionary<string, Node> states = [];

    internal Node? First { get; private set; }

    internal List<Transition> FromAny { get; } = [];

    /// <summary>A machine that plays just one clip.</summary>
    public static StateMachine Playing(Clip clip) => new StateMachine().State(OnlyState, clip);

    /// <summary>The state of a machine made by <see cref="Playing"/>.</summary>
    public const string OnlyState = "only";

    /// <param name="staggered">Begins at a random point, so that a crowd does not breathe in step.</param>
    public StateMachine State(string name, Clip clip, bool staggered = false)
    {
        var state = new Node(name, clip, staggered);
        states.Add(name, state);
        First ??= state;
        return this;
    }

    /// <summary>Leaves a state as soon as a bool has this value.</summary>
    public StateMachine When(string from, string to, string flag, bool value = true) =>
        Add(from, new Transition(states[to], Flag: flag, Value: value));

    /// <summary>Goes to <paramref name="on"/> while a bool is set, and back when it is cleared.</summary>
    public StateMachine While(string off, string on, string flag) => When(off, on, flag).When(on, off, flag, false);

    /// <summary>Leaves a state when a trigger is set, which uses the trigger up. It can restart a state.</summary>
    public StateMachine On(string from, string to, string trigger) =>
        Add(from, new Transition(states[to], Trigger: trigger));

    /// <summary>Leaves a state once its clip has played through and, if one is named, a bool has this value.</summary>
    public StateMachine Then(string from, string to, string? flag = null, bool value = true) =>
        Add(from, new Transition(states[to], Flag: flag, Value: value, AwaitsEnd: true));

    internal Node? Find(string name) => states.GetValueOrDefault(name);

    /// <summary>The most parts and fields that one of its clips moves and drives.</summary>
    internal int Widest
    {
        get
        {
            var widest = 0;
            foreach (var state in states.Values)
            {
                widest = Math.Max(widest, state.Clip.Motions.Count + state.Clip.Fields.Count);
            }

            return widest;
        }
    }

    private StateMachine Add(string from, Transition transition)
    {
        (from == Any ? FromAny : states[from].Exits).Add(transition);
        return this;
    }

    internal sealed record Transition(
        Node Target, string? Flag = null, bool Value = true, string? Trigger = null, bool AwaitsEnd = false);

    internal sealed class Node(string name, Clip clip, bool staggered)
    {
        public string Name { get; } = name;

        public Clip Clip { get; } = clip;

        public bool IsStaggered { get; } = staggered;

        public List<Transition> Exits { get; } = [];
    }
}
