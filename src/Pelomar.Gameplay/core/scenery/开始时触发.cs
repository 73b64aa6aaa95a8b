namespace Pelomar.Gameplay;

/// <summary>Raises its callbacks once, when it starts.</summary>
public sealed class 开始时触发 : Component
{
    public readonly CallbackList 开始时触发事件 = new();

    protected override void OnStart() => 开始时触发事件.Raise();
}
