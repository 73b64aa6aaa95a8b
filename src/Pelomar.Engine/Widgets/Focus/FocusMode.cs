namespace Pelomar.Engine;

/// <summary>The ways in which the selection may leave a control. With none, it cannot enter either.</summary>
public enum FocusMode
{
    None,
    Horizontal,
    Vertical,
    Automatic,
    Explicit,
}
