namespace Pelomar.Gameplay;

/// <summary>The events that the run has yet to meet, by area, and the items that earlier ones have left it.</summary>
[LivesOn(常数类.命名_总结)]
public sealed class 模块_事件总结 : Component
{
    public bool 圆盘;
    public bool 奇怪液体;
    public int[] 荒漠随机 = [], 沼泽随机 = [], 冰川随机 = [], 火山随机 = [], 海滩随机 = [], 研究所随机 = [], 矿洞随机 = [];
    public int 荒漠场景次数, 沼泽场景次数, 冰川场景次数, 火山场景次数, 海滩场景次数, 研究所场景次数, 矿洞场景次数;

    /// <summary>Takes one event out of an area's pool; none if the pool is used up or the area has none.</summary>
    public int? Draw(string? area) => area switch
    {
        "燥热荒漠" => Draw(ref 荒漠随机, ref 荒漠场景次数),
        "蘑菇沼泽" => Draw(ref 沼泽随机, ref 沼泽场景次数),
        "诡异冰川" => Draw(ref 冰川随机, ref 冰川场景次数),
        "焦香火山" => Draw(ref 火山随机, ref 火山场景次数),
        "椰汁海滩" => Draw(ref 海滩随机, ref 海滩场景次数),
        "废弃研究所" => Draw(ref 研究所随机, ref 研究所场景次数),
        "水晶矿洞" => Draw(ref 矿洞随机, ref 矿洞场景次数),
        _ => null,
    };

    private static int? Draw(ref int[] pool, ref int visits)
    {
        if (pool.Length == 0)
        {
            return null;
        }

        var drawn = Chance.Game.Pick(pool);
        var place = Array.IndexOf(pool, drawn);
        pool = [.. pool[..place], .. pool[(place + 1)..]];
        visits++;
        return drawn;
    }
}
