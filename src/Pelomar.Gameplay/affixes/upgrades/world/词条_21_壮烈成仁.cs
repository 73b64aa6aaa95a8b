namespace Pelomar.Gameplay;

/// <summary>While its owner's hero is down, it gains 10 attack and attacks twice as fast.</summary>
public sealed class 词条_21_壮烈成仁() : HeroDownAffix(21, "壮烈成仁")
{
    public float 攻击力加成 = 10f;
    public float 暂存攻速;

    // The attack module's own recompute picks these up within half a second. It takes back the attack speed it
    // added, not the base as it stands by then, which something else may have raised meanwhile.
    protected override void Enrage(float sign)
    {
        if (攻击属性 is not { } attack)
        {
            return;
        }

        if (sign > 0f)
        {
            暂存攻速 = attack.攻击速度;
        }

        attack.变化攻击力 += sign * 攻击力加成;
        attack.变化攻击速度 += sign * 暂存攻速;
    }
}
