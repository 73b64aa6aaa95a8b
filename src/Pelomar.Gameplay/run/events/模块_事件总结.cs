namespace Pelomar.Gameplay;

/// <summary>What the run's events have left behind.</summary>
[LivesOn(常数类.命名_总结)]
public sealed class 模块_事件总结 : Component
{
    public bool 圆盘;
    public bool 奇怪液体;
}
