namespace Pelomar.Gameplay;

/// <summary>Lays an image effect over its object's camera.</summary>
public sealed class 后处理 : Component
{
    public ImageEffect? 材质;

    protected override void OnStart() => Require<Camera>().Effect ??= 材质;
}
