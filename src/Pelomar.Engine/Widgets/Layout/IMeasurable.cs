namespace Pelomar.Engine;

/// <summary>Content from which a rectangle without a size of its own takes one.</summary>
internal interface IMeasurable
{
    /// <summary>The room wanted on axis 0 (x) or 1 (y). Widths are settled before heights are asked for.</summary>
    float Measure(int axis);
}
