using static Pelomar.Content.TalentRecipes;

namespace Pelomar.Content;

/// <summary>The talents whose perks answer shots, kills and the passing of time, offered when an area is cleared.</summary>
public static class BattlePerkTalents
{
    // 战斗鸡
    public static readonly 角色天赋数据模板 弗朗鸡组件 = Pooled(6500, "弗朗鸡组件", "rockets")
        .OnlyFor(0)
        .OnHero<词条_100071_弗朗鸡组件>();
}
