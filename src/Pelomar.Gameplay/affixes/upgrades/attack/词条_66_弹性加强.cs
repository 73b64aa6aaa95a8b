/*
 * Sets one StatAffix field in its constructor: 0.5 adds half to crit damage.
 */
namespace Pelomar.Gameplay;

/// <summary>Crits deal 50% more.</summary>
public sealed class 词条_66_弹性加强 : StatAffix
{
    public 词条_66_弹性加强() : base(66, "弹性加强") => 暴击伤害加成 = 0.5f;
}
