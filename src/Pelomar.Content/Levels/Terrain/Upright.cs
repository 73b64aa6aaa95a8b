namespace Pelomar.Content;

/// <summary>Stays level however its parent turns.</summary>
public sealed class Upright : Component
{
    protected override void OnLateFrame() => Owner.Rotation = 0f;
}
