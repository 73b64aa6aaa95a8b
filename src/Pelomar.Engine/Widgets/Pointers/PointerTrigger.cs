namespace Pelomar.Engine;

/// <summary>Calls the methods bound to it when pointer events reach its object.</summary>
public class PointerTrigger : Widget, IPointerListener
{
    private readonly CallbackList<PointerEvent, Pointer> entries = new();
    private PointerEvent bound;

    public virtual PointerEvent Hears => bound;

    /// <summary>Adds an entry for one kind of event, or for several joined with |.</summary>
    public PointerTrigger On(PointerEvent kinds, Action method) => On(kinds, method.Target, _ => method());

    /// <inheritdoc cref="On(PointerEvent, Action)"/>
    public PointerTrigger On(PointerEvent kinds, Action<Pointer> method) => On(kinds, method.Target, method);

    public virtual void OnPointer(PointerEvent kind, Pointer pointer) => entries.Raise(kind, pointer);

    private PointerTrigger On(PointerEvent kinds, object? owner, Action<Pointer> method)
    {
        bound |= kinds;
        entries.Add(owner as Component, (kind, pointer) =>
        {
            if ((kinds & kind) != 0)
            {
                method(pointer);
            }
        });
        return this;
    }
}
