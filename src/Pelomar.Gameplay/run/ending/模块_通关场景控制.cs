namespace Pelomar.Gameplay;

/// <summary>Shows the hero of the won run.</summary>
public sealed class 模块_通关场景控制 : Component
{
    /// <summary>Figures by hero id.</summary>
    public List<SceneObject> 角色 = [];

    // A hero that this version lacks has no figure.
    protected override void OnStart() => 角色.ElementAtOrDefault(Partners.总结.单局统计数据.使用角色)?.SetActive(true);
}
