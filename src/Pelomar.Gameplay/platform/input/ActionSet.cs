/*
 * Derived classes build their actions with Button and Direction, which add an action to the map
 * and note which receiver method hears it. The map's AnyPhase callback then brings every phase to
 * TellReceivers, which calls that method on each receiver in turn.
 */
namespace Pelomar.Gameplay;

/// <summary>One action map with a field for each action, and receivers that hear all their phases.</summary>
public abstract class ActionSet<TReceiver> : IDisposable where TReceiver : class
{
    private readonly ActionMap map;
    /// <summary>
    /// TellReceivers looks actions up without a check, so one added straight to the map, past
    /// Heard, would make it throw once there is a receiver.
    /// </summary>
    private readonly Dictionary<InputAction, Func<TReceiver, Action<InputAction>>> handlers = [];
    /// <summary>
    /// Replaced and never changed in place, so a receiver may add or remove receivers while
    /// TellReceivers is looping; the change counts from the next phase.
    /// </summary>
    private TReceiver[] receivers = [];

    protected ActionSet(string name)
    {
        map = new ActionMap(name);
        map.AnyPhase.Add(TellReceivers);
    }

    public bool enabled => map.IsEnabled;

    public static implicit operator ActionMap(ActionSet<TReceiver> set) => set.map;

    public ActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    /// <summary>Takes the map out of use for good.</summary>
    public void Dispose() => map.Dispose();

    /// <summary>
    /// Null and repeated receivers are ignored, so none hears a phase twice.
    /// </summary>
    public void AddCallbacks(TReceiver? receiver)
    {
        if (receiver is not null && !receivers.Contains(receiver))
        {
            receivers = [.. receivers, receiver];
        }
    }

    public void RemoveCallbacks(TReceiver receiver) => receivers = Array.FindAll(receivers, other => other != receiver);

    /// <summary>
    /// Drops all earlier receivers; null leaves none.
    /// </summary>
    public void SetCallbacks(TReceiver? receiver) => receivers = receiver is null ? [] : [receiver];

    protected InputAction Button(
        string name, Func<TReceiver, Action<InputAction>> handler, params InputBinding[] bindings) =>
        Heard(map.AddButton(name, bindings), handler);

    protected InputAction Direction(
        string name, Func<TReceiver, Action<InputAction>> handler, params InputBinding[] bindings) =>
        Heard(map.AddDirection(name, bindings), handler);

    private InputAction Heard(InputAction action, Func<TReceiver, Action<InputAction>> handler)
    {
        handlers[action] = handler;
        return action;
    }

    private void TellReceivers(InputAction action)
    {
        foreach (var receiver in receivers)
        {
            handlers[action](receiver)(action);
        }
    }
}
