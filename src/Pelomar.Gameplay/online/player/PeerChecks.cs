using static Pelomar.Gameplay.联机玩家控件;

namespace Pelomar.Gameplay;

/// <summary>Holds the numbers and names that a peer sends against the content, and notes what is refused.</summary>
public static class PeerChecks
{
    // Far beyond any battlefield, and near enough for physics and the position stream.
    private const float FieldRadius = 500f;

    // Far more upgrades than a unit can earn.
    private const int MostAffixes = 200;

    /// <summary>Passes the verdict on, and logs the message as dropped if it is no.</summary>
    public static bool Accept(bool sound, string otherwise)
    {
        if (!sound)
            Network.Refuse($"it carries {otherwise}");
        return sound;
    }

    public static bool AcceptPlace(Vector2 place) => Accept(place.Length() < FieldRadius, "a place off the field");

    public static bool Accept(联机总结数据包 run) =>
        Accept(IsHero(run.当前所选英雄id), "an unknown hero")
        && Accept(run.当前拥有炮台.TrueForAll(entry => IsUnit(entry.炮台id) && AreAffixes(entry.强化词条)), "an unknown unit")
        && Accept(run.当前友方额外效果.TrueForAll(effect => effect.脚本名称列表.TrueForAll(IsScript)), "an unknown script");

    public static bool Accept(单局统计数据包 statistics) =>
        Accept(IsHero(statistics.使用角色) && IsDifficulty(statistics.当前难度), "an unknown hero or difficulty");

    public static bool Accept(放置单位数据 placement) =>
        AcceptPlace(placement.放置位置)
        && Accept(IsUnit(placement.id) && AreAffixes(placement.词条id列表), "an unknown unit or affix");

    public static bool IsHero(int id) => Partners.Find<yx英雄库>()?.获取英雄(id) is not null;

    public static bool IsDifficulty(int id) => Partners.Find<数据库_难度解锁>()?.获取难度数据(id) is not null;

    private static bool IsUnit(int id) => Partners.Find<dw单位库>()?.获取单位(id) is not null;

    private static bool AreAffixes(List<int> ids) => ids.Count <= MostAffixes && ids.TrueForAll(IsAffix);

    // The library answers an unknown id with its first affix.
    private static bool IsAffix(int id) => Partners.词缀库.获取词缀数据(id).id == id;

    private static bool IsScript(string name) => Partners.词缀库.字典.获取值(name) is not null;
}
