namespace Pelomar.Gameplay;

/// <summary>Acts on those units of its object's <see cref="模块_光环"/> that are within its own radius.</summary>
public abstract class AuraEffect : Component
{
    // Two units on one spot must not give an infinite threat.
    private const float ShortestDistance = 0.01f;

    public float 光环范围;

    public 模块_光环? 光环 { get; private set; }

    /// <summary>A threat that grows as the two units get closer.</summary>
    protected static float Threat(float value, float distance) => value + value / MathF.Max(distance, ShortestDistance);

    protected override void OnStart() => 光环 = Get<模块_光环>();

    protected abstract void Affect(模块_光环.距离单元 unit);

    protected void AffectEnemies() => AffectAll(光环?.范围内敌方);

    protected void AffectFriends() => AffectAll(光环?.范围内友方);

    private void AffectAll(List<模块_光环.距离单元>? units)
    {
        if (units is null || !Owner.IsActive)
            return;

        for (var i = 0; i < units.Count; i++)
        {
            if (units[i].距离 <= 光环范围 && units[i].单位.IsAlive)
                Affect(units[i]);
        }

        光环?.光环优化(光环范围);
    }
}
