namespace Pelomar.Gameplay;

/// <summary>The names of the big map's areas; an area's id is its place in the list.</summary>
[LivesOn(常数类.命名_数据库)]
public sealed class 数据库_大地图场景 : Component
{
    public List<string> 大地图场景名列表 = [];

    public int 获取大地图场景id(string 场景名) => 大地图场景名列表.IndexOf(场景名);
}
