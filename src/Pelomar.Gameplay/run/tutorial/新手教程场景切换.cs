namespace Pelomar.Gameplay;

/// <summary>The ways into the tutorial's battle.</summary>
public sealed class 新手教程场景切换 : Component
{
    public void 教程场景切换1() => 场景函数.切换场景_无触发(SceneIds.TutorialBattle);

    public void 教程场景切换2() => 教程场景切换1();
}
