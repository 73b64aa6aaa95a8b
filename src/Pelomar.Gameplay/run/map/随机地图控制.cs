namespace Pelomar.Gameplay;

/// <summary>The older map's choices for the coming battle, which elites and challenge rewards read.</summary>
[LivesOn(常数类.命名_总结)]
public sealed class 随机地图控制 : Component
{
    public int 当前战斗高难度参数;
    public bool 当前难度开关;
    public int 当前奖励参数;

    protected override void OnStart() => 当前难度开关 = false;
}
