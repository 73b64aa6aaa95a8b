/*
 * Sets the flat attack bonus, so 5 is points, not a fraction.
 */
namespace Pelomar.Gameplay;

/// <summary>5 more attack.</summary>
public sealed class 词条_19_M号大口径 : StatAffix
{
    public 词条_19_M号大口径() : base(19, "M号大口径") => 攻击力加成 = 5f;
}
