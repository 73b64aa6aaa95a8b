namespace Pelomar.Gameplay;

/// <summary>Shows the lost run's hero in the area where it ended.</summary>
public sealed class 模块_失败场景控制 : Component
{
    /// <summary>Backdrops by area id.</summary>
    public List<SceneObject> 场景 = [];

    /// <summary>Figures by hero id.</summary>
    public List<SceneObject> 角色 = [];

    protected override void OnStart()
    {
        // An area that the area list lacks has the id -1; a run saved by another version can name a hero that this
        // one lacks, and shows no figure.
        场景.ElementAtOrDefault(Partners.总结.地图存档.当前场景id)?.SetActive(true);
        角色.ElementAtOrDefault(Partners.总结.单局统计数据.使用角色)?.SetActive(true);
    }
}
