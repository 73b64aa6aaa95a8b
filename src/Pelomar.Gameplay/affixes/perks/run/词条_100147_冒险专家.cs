namespace Pelomar.Gameplay;

/// <summary>
/// Special units take two more upgrades; and each event scene entered from the map, outside an event, brings a
/// special unit whose level the map's progress bounds. Past the eighth page it brings nothing.
/// </summary>
public sealed class 词条_100147_冒险专家() : Perk(100147, "冒险专家", AffixFlags.Default)
{
    private const int EventScene = 7;
    private const int ExtraUpgrades = 2;

    protected override void Apply()
    {
        特殊初始化();
        Partners.Find<事件管理器_系统>()?.事件_进入场景.Add(进入场景);
    }

    private static bool IsSpecial(dw单位库.单位单元 entry) =>
        entry.Basics()?.单位分类 == 单位分类枚举.特殊;

    /// <summary>The run's own library, so the change lasts the run and no longer.</summary>
    private static void 特殊初始化()
    {
        foreach (var entry in Partners.单位库.单位列表)
        {
            if (entry.升级词缀上限 != 0 && IsSpecial(entry))
            {
                entry.升级词缀上限 += ExtraUpgrades;
            }
        }
    }

    private void 进入场景(int 场景ID)
    {
        var run = 总结;
        if (场景ID != EventScene || run.地图存档.是否位于事件 || LevelBound(run.地图存档.当前地图页位置) is not { } bound)
        {
            return;
        }

        // The library holds the enemies too, and some of them are special: only a unit that a player may own is drawn.
        var candidates = Partners.单位库.单位列表.FindAll(entry =>
            entry is { IsFriendly: true, IsCollectable: true } && entry.单位等级 < bound && IsSpecial(entry));
        if (candidates.Count > 0)
        {
            run.获得炮台(Chance.Game.Pick(candidates).id);
        }
    }

    private static int? LevelBound(int page) => page switch
    {
        <= 3 => 3,
        <= 6 => 4,
        <= 8 => 5,
        _ => null,
    };
}
