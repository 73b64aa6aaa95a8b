namespace Pelomar.Gameplay;

/// <summary>Templates that the big map needs.</summary>
[LivesOn(常数类.命名_数据库)]
public sealed class yy引用数据库 : Component
{
    public Template? 地图选择_车辆;
}
