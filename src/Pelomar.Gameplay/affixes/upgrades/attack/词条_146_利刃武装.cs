/*
 * Sets the percentage bonus, not the flat one: 0.2 stands for 20%.
 */
namespace Pelomar.Gameplay;

/// <summary>20% more attack.</summary>
public sealed class 词条_146_利刃武装 : StatAffix
{
    public 词条_146_利刃武装() : base(146, "利刃武装") => 攻击百分比加成 = 0.2f;
}
