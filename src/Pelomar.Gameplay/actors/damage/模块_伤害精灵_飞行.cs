namespace Pelomar.Gameplay;

/// <summary>Flies a damage sprite straight along its facing.</summary>
public sealed class 模块_伤害精灵_飞行 : Component
{
    public float 飞行速度 = 5f;

    private float authoredSpeed;

    protected override void OnCreated()
    {
        authoredSpeed = 飞行速度;
        Get<Collider>()?.IsSwept = true;
    }

    // Upgrades change the speed of one shot; the next one out of the pool must not inherit it.
    protected override void OnEnabled() => 飞行速度 = authoredSpeed;

    protected override void OnFrame() => Position += Maths.Direction(Owner.Rotation) * (飞行速度 * Clock.Delta);
}
