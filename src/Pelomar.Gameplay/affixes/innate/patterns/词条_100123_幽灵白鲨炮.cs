namespace Pelomar.Gameplay;

/// <summary>
/// Each crit is followed a moment later by a ghost shark of 50 damage that passes through ten more enemies. Placed
/// while an archerfish (9) is on the field, it also fires half again as fast.
/// </summary>
public sealed class 词条_100123_幽灵白鲨炮() : GhostSharkFollowUp(100121, "幽灵白鲨炮", Partner, AffixFlags.Default),
    IForeseeable
{
    /// <summary>The unit that the cannon works with.</summary>
    public const int Partner = 9;

    private const float Quicker = 0.5f;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.百分比攻击速度), 词条_125_水电之交.PlacedAlong(figures.Unit, Partner) > 0 ? Quicker : 0f);

    protected override void Teamed() => 增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, Quicker);
}
