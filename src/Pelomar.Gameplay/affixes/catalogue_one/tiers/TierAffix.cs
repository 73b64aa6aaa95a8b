namespace Pelomar.Gameplay;

/// <summary>Reads one of the unit's figures soon after the start and gives a bonus for each full step.</summary>
public abstract class TierAffix(int id, string name, float delay, float step, float cap = float.PositiveInfinity)
    : Affix(id, name)
{
    public float 加成档位 { get; private set; }

    /// <summary>The figure that is read, or nothing when the unit lacks its module.</summary>
    protected abstract float? Measure { get; }

    protected abstract void Reward(float tiers);

    protected sealed override void Apply() => After(delay, 延迟实现);

    private void 延迟实现()
    {
        if (Measure is not { } value)
            return;

        加成档位 = MathF.Min(MathF.Floor(value / step), cap);
        Reward(加成档位);
    }
}
