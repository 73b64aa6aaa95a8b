namespace Pelomar.Gameplay;

/// <summary>Lets an animation or a control remove its object.</summary>
public sealed class 模块_销毁 : Component
{
    public void 摧毁() => Owner.Destroy();
}
