namespace Pelomar.Gameplay;

/// <summary>Unlocks an achievement when its unit dies.</summary>
public sealed class 模块_死亡解锁成就 : Component
{
    public string 成就名 = "";

    private void 死亡触发() => SteamWorks函数.解锁成就(成就名);
}
