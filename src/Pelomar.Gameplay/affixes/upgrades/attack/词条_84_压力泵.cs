/*
 * Gives the same flat range bonus as 词条_81_翅膀培养, under its own id.
 */
namespace Pelomar.Gameplay;

/// <summary>1 more range.</summary>
public sealed class 词条_84_压力泵 : StatAffix
{
    public 词条_84_压力泵() : base(84, "压力泵") => 攻击范围加成 = 1f;
}
