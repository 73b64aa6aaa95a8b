namespace Pelomar.Gameplay;

/// <summary>Marks the object that a level's music belongs to.</summary>
public sealed class 模块_世界音乐控制 : Component
{
    public 刷怪器? 刷怪器;
}
