/*
 * Holds three signed damage shifts and adds each to the base effect of its status shortly after
 * the base class has applied its own bonuses.
 */
namespace Pelomar.Gameplay;

/// <summary>Shifts the base damage of the bleed, poison and burn that the unit inflicts.</summary>
public abstract class StatusShiftAffix(int id, string name, float bleed, float poison, float burn) : StatAffix(id, name)
{
    public float 流血加成 = bleed;
    public float 中毒加成 = poison;
    public float 灼烧加成 = burn;

    public override IEnumerable<(string Name, float Amount)> Amounts =>
        [.. base.Amounts, ("流血", 流血加成), ("中毒", 中毒加成), ("灼烧", 灼烧加成)];

    protected override void Apply()
    {
        base.Apply();
        // The fields are read when the delayed call runs, so a change made to them within 0.05
        // seconds still counts.
        After(0.05f, 属性下降);
    }

    private void 属性下降()
    {
        Shift(状态枚举.灼烧, 灼烧加成);
        Shift(状态枚举.中毒, 中毒加成);
        Shift(状态枚举.流血, 流血加成);
    }

    /// <summary>
    /// Moves only X, the damage; the other three parts get 0.
    /// </summary>
    private void Shift(状态枚举 status, float damage) =>
        Add(by => 攻击详细属性?[status].RaiseBase(Vector4.UnitX * by), damage);
}
