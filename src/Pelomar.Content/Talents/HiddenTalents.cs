using static Pelomar.Content.TalentRecipes;

namespace Pelomar.Content;

/// <summary>Talents that the player is never shown.</summary>
public static class HiddenTalents
{
    /// <summary>Every run gets it. It carries the difficulty's rule for battles.</summary>
    public static readonly 角色天赋数据模板 标准装备 = Talent(10000, "标准装备", "van")
        .Gives(run => (run.是否隐性天赋, run.额外基地血量, run.额外动力) = (true, 1000f, 4))
        .OnRun<词条_100069_游戏难度实现>();
}
