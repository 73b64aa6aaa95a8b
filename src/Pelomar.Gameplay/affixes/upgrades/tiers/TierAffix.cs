namespace Pelomar.Gameplay;

/// <summary>Reads one of the unit's figures soon after the start and gives a bonus for each full step.</summary>
public abstract class TierAffix(int id, string name, float delay, float step, float cap = float.PositiveInfinity)
    : Affix(id, name), IForeseeable
{
    public float Delay => delay;

    public float 加成档位 { get; private set; }

    /// <summary>The figure that is read, or nothing when the unit lacks its module.</summary>
    protected abstract float? Measure { get; }

    /// <summary>For the unit's card: the figure that is read, and what each step gives.</summary>
    protected abstract (加成属性枚举 Read, 加成属性枚举 Given, float Each) Terms { get; }

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        ($"{Terms.Given}", TiersIn(figures.Find(Terms.Read)?.Current ?? 0f) * Terms.Each);

    protected abstract void Reward(float tiers);

    protected sealed override void Apply() => After(Delay, 延迟实现);

    private float TiersIn(float value) => MathF.Min(MathF.Floor(value / step), cap);

    private void 延迟实现()
    {
        // Bonuses that have just come in would otherwise count only if a periodic recompute fell in between.
        基本属性.全部运算();
        攻击属性?.全部运算();
        移动属性?.运算移动速度();
        if (Measure is not { } value)
        {
            return;
        }

        加成档位 = TiersIn(value);
        Reward(加成档位);
    }
}
