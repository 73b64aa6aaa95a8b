namespace Pelomar.Gameplay;

/// <summary>While its owner's hero is down, it gains 30 block.</summary>
public sealed class 词条_299_壮烈成仁改() : HeroDownAffix(299, "壮烈成仁改")
{
    public float 格挡加成 = 30f;

    // The unit's own recompute picks this up within half a second.
    protected override void Enrage(float sign) => 基本属性.变化格挡值 += sign * 格挡加成;
}
