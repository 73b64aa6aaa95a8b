namespace Pelomar.Engine;

// When two colliders overlap and at least one is a trigger, the running components on both objects are told.
public abstract partial class Component
{
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>After every physics step of an overlap, the first included, also when both are at rest.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Only when they move apart, not when either is switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    internal static void ReportTrigger(SceneObject listener, Hooks hook, Collider other)
    {
        // Those that run when the contact is made all hear of it, even if the first of them ends the object.
        for (int i = 0, count = listener.Components.Count; i < count; i++)
        {
            if (listener.Overrides(i, hook)
                && listener.Components[i] is { HasStarted: true, Enabled: true, IsDetached: false } component)
            {
                component.CallTriggerHook(hook, other);
            }
        }
    }

    private void CallTriggerHook(Hooks hook, Collider other)
    {
        try
        {
            switch (hook)
            {
                case Hooks.OnTriggerEnter:
                    OnTriggerEnter(other);
                    break;
                case Hooks.OnTriggerStay:
                    OnTriggerStay(other);
                    break;
                default:
                    OnTriggerExit(other);
                    break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, this);
        }
    }
}
