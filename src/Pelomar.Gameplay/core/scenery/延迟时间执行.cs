namespace Pelomar.Gameplay;

/// <summary>Lets time run and raises its callbacks after a delay; in the tutorial battle, only when told.</summary>
public sealed class 延迟时间执行 : Component
{
    public float 延迟时间;
    public readonly CallbackList 执行事件 = new();

    protected override void OnEnabled() => Clock.Scale = 1f;

    protected override void OnStart()
    {
        if (Scenes.ActiveIndex != SceneIds.TutorialBattle)
        {
            After(延迟时间, 延迟执行);
        }
    }

    public void 延迟执行() => 执行事件.Raise();
}
