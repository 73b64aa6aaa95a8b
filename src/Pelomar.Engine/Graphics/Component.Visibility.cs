namespace Pelomar.Engine;

// Hooks for entering and leaving the main camera's view. They need a camera, but no window.
public abstract partial class Component
{
    internal int VisibilitySlot = -1;
    internal bool WasSeen;

    /// <summary>When the object comes into view, judged by its first renderer, or else its position.</summary>
    protected internal virtual void OnVisible()
    {
    }

    /// <summary>When the object leaves the view; not for one that has never been in it.</summary>
    protected internal virtual void OnInvisible()
    {
    }
}
