namespace Pelomar.Gameplay;

/// <summary>Acts on the enemies or the friends within its radius at a fixed period, from its start on.</summary>
public abstract class PulsingAura(float period, bool reachesEnemies) : AuraEffect
{
    protected override void OnStart()
    {
        base.OnStart();
        Every(0f, period, static (PulsingAura aura) => aura.Pulse());
    }

    private void Pulse()
    {
        if (reachesEnemies)
        {
            AffectEnemies();
        }
        else
        {
            AffectFriends();
        }
    }
}
