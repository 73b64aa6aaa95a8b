namespace Pelomar.Gameplay;

/// <summary>On the first projectile or area hit its unit takes, calls up its derivatives, once.</summary>
public abstract class FirstHitSummon(int id, string name, AffixFlags flags) : Affix(id, name, flags)
{
    public bool 是否自爆;

    protected abstract IEnumerable<Template?> Summons { get; }

    // A unit that fell to something other than a hit leaves nothing for the first hit on its body to call up.
    private void 受到伤害(伤害数据包 hit)
    {
        if (是否自爆 || 基本属性.HasDied)
        {
            return;
        }

        foreach (var template in Summons)
        {
            Summon(template);
        }

        是否自爆 = true;
    }
}
