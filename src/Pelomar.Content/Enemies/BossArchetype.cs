namespace Pelomar.Content;

/// <summary>What ends a level.</summary>
public static class BossArchetype
{
    /// <summary>A boss, drawn as bosses/&lt;name&gt;, whose fall wins the level and opens the talent pick.</summary>
    public static Template Boss(string name, int id, Action<SceneObject> recipe) => new Template(name, boss => recipe(boss
        .Foe(id, Sprite.Named($"bosses/{name}"))
        .Roles(单位定位枚举.高价值目标)
        .Heavy(40f)
        .With<模块_基本属性>(core => core.免疫击退 = true)
        .With<PathAgent>(agent => agent.AvoidancePriority = 10)
        .With<模块_单位音效控制>(sounds => sounds.死亡音效 = Sounds.BossDeath)
        .With<模块_解锁敌人图鉴>()
        .With<BossBar>()

        // It has to outlast the judge's wait for the talent pick.
        .With<模块_死亡>(death => death.延迟死亡时间 = 2f)
        .With<词条_100028_Boss胜利判断>(OfferTalents))).ListedAsEnemy(id);

    /// <summary>The last battle of an area offers the hero's talents; the others offer run-wide bonuses.</summary>
    private static void OfferTalents(词条_100028_Boss胜利判断 judge)
    {
        (judge.天赋UI, judge.角色天赋UI) = (TalentPickScreen.RunBonuses, TalentPickScreen.HeroTalents);
        judge.是否出专属天赋 = Areas.All.Any(area => area.Pages[^1] == Battle.Page);
        judge.是否出天赋 = !judge.是否出专属天赋;
    }
}
