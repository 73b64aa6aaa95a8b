/*
 * The constructor only sets a fraction, 0.1 for 10%; StatAffix does the rest.
 */
namespace Pelomar.Gameplay;

/// <summary>10% more attack.</summary>
public sealed class 词条_109_锋利III : StatAffix
{
    public 词条_109_锋利III() : base(109, "锋利III") => 攻击百分比加成 = 0.1f;
}
