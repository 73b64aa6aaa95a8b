namespace Pelomar.Engine;

/// <summary>
/// State that lives as long as one <see cref="World"/>, such as the physics space or the mixer. Static facades reach
/// theirs through <see cref="World.Service{T}"/>, so the engine keeps nothing from one world to the next.
/// </summary>
public abstract class EngineService
{
    /// <summary>Called at every stage of the frame; a service picks the ones it cares about.</summary>
    protected internal virtual void Run(FrameStage stage)
    {
    }

    /// <summary>Called when the world ends, after its objects are gone.</summary>
    protected internal virtual void Shutdown()
    {
    }
}
