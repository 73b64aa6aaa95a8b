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
        .With<词条_100028_Boss胜利判断>(judge =>
            (judge.是否出天赋, judge.天赋UI) = (true, TalentPickScreen.RunBonuses)))).ListedAsEnemy(id);

    /// <summary>For the boss of an area: its fall offers the hero's talents instead of run-wide bonuses.</summary>
    public static SceneObject GrantsHeroTalent(this SceneObject boss) => boss.With<词条_100028_Boss胜利判断>(judge =>
        (judge.是否出天赋, judge.是否出专属天赋, judge.角色天赋UI) = (false, true, TalentPickScreen.HeroTalents));
}
