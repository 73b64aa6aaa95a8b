namespace Pelomar.Gameplay;

/// <summary>On the first projectile or area hit its unit takes, calls up its derivatives, once.</summary>
public abstract class FirstHitSummon(int id, string name, AffixFlags flags) : Affix(id, name, flags)
{
    public bool 是否自爆;

    protected abstract IEnumerable<Template?> Summons { get; }

    private void 受到伤害(伤害数据包 hit)
    {
        if (是否自爆)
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
