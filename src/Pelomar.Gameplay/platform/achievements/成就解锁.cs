namespace Pelomar.Gameplay;

/// <summary>Lets a control or an event unlock an achievement.</summary>
public sealed class 成就解锁 : Component
{
    public void 解锁成就(string 成就名) => SteamWorks函数.解锁成就(成就名);
}
