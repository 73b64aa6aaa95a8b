namespace Pelomar.Engine;

/// <summary>A component that lives in a rectangle on a canvas.</summary>
public abstract class Widget : Component
{
    public WidgetRect Box => field ??= Owner.GetOrAdd<WidgetRect>();

    protected internal override void OnCreated() => _ = Box;

    /// <summary>Sets a value that the layout depends on.</summary>
    protected void Relayout<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            Box.Invalidate();
        }
    }
}
