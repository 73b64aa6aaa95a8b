namespace Pelomar.Gameplay;

/// <summary>A hidden corner of a level, which unlocks an achievement while the hero stands in its trigger.</summary>
public abstract class SecretPlace(string achievement) : Component
{
    public void 解锁成就(string 成就名) => SteamWorks函数.解锁成就(成就名);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Name == 常数类.命名_玩家)
        {
            解锁成就(achievement);
        }
    }
}
