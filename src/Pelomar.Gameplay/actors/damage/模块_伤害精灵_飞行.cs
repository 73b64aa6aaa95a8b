namespace Pelomar.Gameplay;

/// <summary>Flies a damage sprite straight along its facing.</summary>
public sealed class 模块_伤害精灵_飞行 : Component
{
    public float 飞行速度 = 5f;

    protected override void OnCreated() => Get<Collider>()?.IsSwept = true;

    protected override void OnFrame() => Position += Maths.Direction(Owner.Rotation) * (飞行速度 * Clock.Delta);
}
