namespace Pelomar.Gameplay;

/// <summary>Acts on those units of its object's <see cref="模块_光环"/> that are within its own radius.</summary>
public abstract class AuraEffect : Component
{
    // Two units on one spot must not give an infinite threat.
    private const float ShortestDistance = 0.01f;

    public float 光环范围;

    // Made once, since most auras pass over their units twice a second for as long as they stand.
    private Action<模块_光环.距离单元>? affect;

    public 模块_光环? 光环 { get; private set; }

    /// <summary>A threat that grows as the two units get closer.</summary>
    protected static float Threat(float value, float distance) => value + value / MathF.Max(distance, ShortestDistance);

    /// <summary>Whether its unit has died: a body waiting out its death delay is no longer a source of anything.</summary>
    protected bool CarrierHasDied => Get<模块_基本属性>() is { HasDied: true };

    protected override void OnStart() => 光环 = Get<模块_光环>();

    protected abstract void Affect(模块_光环.距离单元 unit);

    protected void AffectEnemies() => AffectAll(光环?.范围内敌方);

    protected void AffectFriends() => AffectAll(光环?.范围内友方);

    private void AffectAll(List<模块_光环.距离单元>? units)
    {
        if (Owner.IsActive)
        {
            Walk(光环, units, 光环范围, affect ??= Affect);
        }
    }

    /// <summary>
    /// One pass of an aura: acts on every unit of the list within the radius, then widens the module's scan to reach
    /// the radius from its next one on.
    /// </summary>
    public static void Walk(模块_光环? aura, List<模块_光环.距离单元>? units, float radius, Action<模块_光环.距离单元> affect)
    {
        if (aura is null || units is null)
        {
            return;
        }

        aura.Walking(started: true);
        try
        {
            for (var i = 0; i < units.Count; i++)
            {
                if (units[i].距离 <= radius && units[i].单位.IsAlive)
                {
                    affect(units[i]);
                }
            }
        }
        finally
        {
            aura.Walking(started: false);
        }

        aura.光环优化(radius);
    }
}
