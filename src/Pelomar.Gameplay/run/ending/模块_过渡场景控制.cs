namespace Pelomar.Gameplay;

/// <summary>Shows the backdrop of the area that the run is in.</summary>
public sealed class 模块_过渡场景控制 : Component
{
    /// <summary>Backdrops by area id.</summary>
    public List<SceneObject> 场景 = [];

    // An area that the area list lacks has the id -1.
    protected override void OnStart() => 场景.ElementAtOrDefault(Partners.总结.地图存档.当前场景id)?.SetActive(true);
}
