namespace Pelomar.Engine;

/// <summary>The moments of a frame at which services run, in order.</summary>
public enum FrameStage
{
    /// <summary>Network traffic is delivered.</summary>
    Receive,

    /// <summary>Device state is latched for the frame.</summary>
    Devices,

    /// <summary>Widgets answer pointers and focus navigation.</summary>
    Pointer,

    /// <summary>Input actions raise their phases.</summary>
    Actions,

    /// <summary>Once for each physics step, before the components' own step hooks.</summary>
    BeforePhysics,

    /// <summary>Once for each physics step, after the components' own step hooks.</summary>
    Physics,

    /// <summary>After the last physics step and before the frame hooks: positions are blended for drawing.</summary>
    Smoothing,

    /// <summary>After frame hooks, timers and routines: clips advance; late-frame hooks follow.</summary>
    Animation,

    /// <summary>After destruction and scene loads: widgets are laid out.</summary>
    Layout,

    /// <summary>Visibility, particles and sound.</summary>
    Presentation,

    /// <summary>Network traffic goes out.</summary>
    Send,
}
