/*
 * Sets StatAffix's range bonus, a flat distance and not a percentage.
 */
namespace Pelomar.Gameplay;

/// <summary>1 more range.</summary>
public sealed class 词条_81_翅膀培养 : StatAffix
{
    public 词条_81_翅膀培养() : base(81, "翅膀培养") => 攻击范围加成 = 1f;
}
