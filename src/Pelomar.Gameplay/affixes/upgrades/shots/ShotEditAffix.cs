namespace Pelomar.Gameplay;

/// <summary>
/// Changes each projectile just after the unit fires it: its damage, pierce, statuses, blast or lifetime. A
/// crit-only member leaves the shots that did not crit alone. Amounts of its own, like those of any stat affix, are
/// added when it starts.
/// </summary>
public abstract class ShotEditAffix(int id, string name, bool critsOnly = false, AffixFlags flags = AffixFlags.Visible)
    : StatAffix(id, name, flags)
{
    /// <summary>The change to the projectile just fired.</summary>
    protected abstract void Edit(模块_伤害精灵 shot);

    /// <summary>What the member does on every shot, before it looks at the projectile, which may be missing.</summary>
    protected virtual void Counted()
    {
    }

    /// <summary>Makes the shot deal its hit through a blast at each contact instead of directly.</summary>
    public static void Explode(模块_伤害精灵 shot, Template? blast)
    {
        if (blast is null)
        {
            return;
        }

        shot.触发召唤物.Add(blast);
        shot.伤害数据.是否爆炸 = true;
    }

    private void 攻击发动()
    {
        Counted();
        if (攻击模块?.LastShot is { } shot && (!critsOnly || shot.伤害数据.是否暴击))
        {
            Edit(shot);
        }
    }
}
