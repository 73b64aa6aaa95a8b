namespace Pelomar.Gameplay;

/// <summary>Clears its object away when the base car is placed.</summary>
public sealed class 词条_200018_基地车放置时销毁 : Component
{
    public 事件管理器_战斗? 战斗事件;

    public void 销毁(SceneObject 基地车) => Owner.Destroy();

    protected override void OnStart()
    {
        战斗事件 = Partners.Peek<事件管理器_战斗>();
        战斗事件?.事件_基地车生成.Add(销毁);
    }
}
