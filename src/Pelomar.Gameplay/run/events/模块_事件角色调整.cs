namespace Pelomar.Gameplay;

/// <summary>Shows the variant of an event that belongs to the run's hero.</summary>
public sealed class 模块_事件角色调整 : Component
{
    public SceneObject[] 角色对应事件 = [];

    protected override void OnStart() =>
        角色对应事件.ElementAtOrDefault(Partners.Get<模块_天赋总结>().当前英雄)?.SetActive(true);
}
