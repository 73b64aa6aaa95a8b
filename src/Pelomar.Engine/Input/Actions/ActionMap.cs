namespace Pelomar.Engine;

/// <summary>
/// Actions that are switched on and off together. Maps may be swapped inside an action's callback: a map that turns
/// on listens from the next frame, and a button that is already held then gives no phase.
/// </summary>
public sealed class ActionMap : IDisposable
{
    private readonly List<InputAction> actions = [];
    private readonly InputService input = World.Service<InputService>();
    private int enabledInFrame;

    /// <summary>Makes an empty map, switched off.</summary>
    public ActionMap(string name)
    {
        Name = name;
        input.Maps.Add(this);
    }

    public string Name { get; }

    public bool IsEnabled { get; private set; }

    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>Raised with the action after each phase of any action of this map.</summary>
    public CallbackList<InputAction> AnyPhase { get; } = new();

    public InputAction AddButton(string name, params InputBinding[] bindings) => Add(name, isButton: true, bindings);

    public InputAction AddDirection(string name, params InputBinding[] bindings) =>
        Add(name, isButton: false, bindings);

    public void Enable()
    {
        if (!IsEnabled)
        {
            (IsEnabled, enabledInFrame) = (true, Clock.Frame);
        }
    }

    /// <summary>Switches the map off, which cancels the actions in progress.</summary>
    public void Disable()
    {
        IsEnabled = false;
        foreach (var action in actions)
        {
            action.Cancel();
        }
    }

    /// <summary>Takes the map out of use for good, without a word to its listeners.</summary>
    public void Dispose()
    {
        IsEnabled = false;
        input.Maps.Remove(this);
    }

    internal void ForgetEdges()
    {
        foreach (var action in actions)
        {
            action.ForgetEdges();
        }
    }

    internal void Update()
    {
        for (var i = 0; i < actions.Count && IsEnabled && enabledInFrame != Clock.Frame; i++)
        {
            actions[i].Update();
        }
    }

    private InputAction Add(string name, bool isButton, InputBinding[] bindings)
    {
        actions.Add(new InputAction(this, name, isButton, bindings));
        return actions[^1];
    }
}
