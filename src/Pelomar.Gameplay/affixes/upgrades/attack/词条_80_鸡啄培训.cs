/*
 * Sets the flat attack bonus, so the gain ignores the unit's own attack.
 */
namespace Pelomar.Gameplay;

/// <summary>10 more attack.</summary>
public sealed class 词条_80_鸡啄培训 : StatAffix
{
    public 词条_80_鸡啄培训() : base(80, "鸡啄培训") => 攻击力加成 = 10f;
}
