namespace Pelomar.Gameplay;

/// <summary>The templates that effects, affixes and skills create, wired once for the whole level.</summary>
[LivesOn(常数类.命名_世界)]
public sealed partial class 效果物体引用器 : Component
{
    public 特效引用类 特效 = new();
    public 预制体引用类 预制体 = new();
    public 显示精灵引用类 显示精灵 = new();

    public void 召唤衍生物(Template 召唤物预制体, int 母体, Vector2 位置) => 召唤物预制体.Create(位置);
}
