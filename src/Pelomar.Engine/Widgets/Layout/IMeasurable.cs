namespace Pelomar.Engine;

/// <summary>Content from which a rectangle without a size of its own takes one.</summary>
internal interface IMeasurable
{
    /// <summary>The room wanted on axis 0 (x) or 1 (y). All widths are settled before any height is asked for.</summary>
    float Measure(int axis);
}
