namespace Pelomar.Gameplay;

/// <summary>A newly unlocked hero: one hidden panel for each, of which it shows one.</summary>
public sealed class UI_角色解锁格子 : Component
{
    /// <summary>By hero id.</summary>
    public List<SceneObject> 角色界面 = [];

    public void 传入角色(int id) => 角色界面.ElementAtOrDefault(id)?.SetActive(true);
}
