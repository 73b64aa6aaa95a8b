namespace Pelomar.Engine;

/// <summary>The layers that the world is painted in, back to front.</summary>
public enum DrawLayer
{
    Backdrop,
    Ground,

    /// <summary>What lies flat on the ground: puddles, routes, range rings.</summary>
    Marks,
    Shadows,

    /// <summary>What stands on the ground; the lower on the screen, the further in front.</summary>
    Figures,

    /// <summary>Fliers and shots, sorted like figures.</summary>
    Air,
    Effects,

    /// <summary>Bars, numbers and pointers, sorted like figures.</summary>
    Overhead,
}
