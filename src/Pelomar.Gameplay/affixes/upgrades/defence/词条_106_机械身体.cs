/*
 * Applies a fractional maximum-health bonus after the base class's own bonuses, and lists it
 * likewise.
 */
namespace Pelomar.Gameplay;

/// <summary>Half as much health again.</summary>
public sealed class 词条_106_机械身体() : StatAffix(106, "机械身体")
{
    /// <summary>
    /// Read by both Amounts and Apply, so the listed figure matches the effect.
    /// </summary>
    private const float Health = 0.5f;

    public override IEnumerable<(string Name, float Amount)> Amounts => [.. base.Amounts, ("百分比生命值", Health)];

    protected override void Apply()
    {
        base.Apply();
        Add(基本属性枚举.百分比生命上限, Health);
    }
}
