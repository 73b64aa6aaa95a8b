namespace Pelomar.Gameplay;

/// <summary>Remembers a scene's active networked objects, to switch them back on where the game is simulated.</summary>
public sealed class 联机_世界初始化 : Component
{
    public List<SceneObject> 场景内默认激活的网络物体 = [];

    public void 检索所有默认激活的物体() => 场景内默认激活的网络物体 =
    [
        .. 场景内默认激活的网络物体.Where(known => known.IsAlive)
            .Union(SceneObject.FindAll<NetworkComponent>().Select(component => component.Owner)),
    ];

    public void 世界初始化()
    {
        if (!Coop.IsClient)
        {
            场景内默认激活的网络物体.ForEach(known => known.SetActive(true));
        }
    }
}
