namespace Pelomar.Gameplay;

/// <summary>Keeps the level's base car once build mode has placed it.</summary>
[LivesOn(常数类.命名_世界)]
public sealed class yy引用实例数据库 : Component
{
    public SceneObject? 基地车;
}
