namespace Pelomar.Gameplay;

/// <summary>Fires its unit's attack as the unit dies, so that upgrades count and the kills are its own.</summary>
public sealed class PartingShot : Trait
{
    private void 死亡触发() => 攻击模块?.攻击();
}
