namespace Pelomar.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> at which a held load waits.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Scene? scene) => Scene = scene;

    /// <summary>0 when asked for, <see cref="Ready"/> from the next frame on, 1 once the scene is active.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1f;

    public bool IsHeld { get; internal set; }

    internal Scene? Scene { get; }

    /// <summary>Lets a held load replace the scene at this frame's end.</summary>
    public void Release() => IsHeld = false;
}
