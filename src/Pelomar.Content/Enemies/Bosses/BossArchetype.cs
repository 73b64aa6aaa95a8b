namespace Pelomar.Content;

/// <summary>What ends a level.</summary>
public static class BossArchetype
{
    public const string RoarTrigger = "是否激怒";

    private static readonly StateMachine Roaring = new StateMachine()
        .State("calm", Clip.Still)
        .State("roar", new Clip(0.9f)
            .Stretch(Figures.Drawing, [1f, 1.18f, 1.22f, 0.86f, 1f], [1f, 0.84f, 0.78f, 1.2f, 1f])
            .Call(0.65f, boss => boss.GetAll<BossMove>().ForEach(move => move.Answer())))
        .On("calm", "roar", RoarTrigger)
        .Then("roar", "calm");

    /// <summary>
    /// A boss, drawn as bosses/&lt;name&gt;, whose fall wins the level and opens the talent pick. Its health comes from
    /// <see cref="Tuning.Pages"/>, and its attack is given for level 0.
    /// </summary>
    /// <param name="lastPage">The page on which it guards the way out of its area.</param>
    public static Template Boss(string name, int id, int lastPage, Action<SceneObject> recipe) =>
        new Template(name, boss => boss.AsBoss(name, id, lastPage, recipe)).ListedAsEnemy(id);

    /// <summary>A boss as one of a crowd: it wins nothing, grows with its wave, and rages if left alive.</summary>
    public static Template Roaming(Template boss) => new(RoamingName(boss), stray => stray
        .Like(boss)
        .Without<词条_100028_Boss胜利判断>()
        .Without<PageStrength>()
        .Without<模块_Boss多难度>()
        .Without<模块_BOSS生命和狂暴>()
        .Without<BossBar>()
        .Health(Tuning.RoamingBossHealth)
        .HealthBar(Effects.Blood)
        .With<模块_死亡>(death => death.延迟死亡时间 = 0.2f)
        .With<模块_BOSS生命显示>(rage => rage.狂暴攻击力加成倍率 = rage.狂暴移速加成倍率 = 2f)
        .With<模块_难度等级>());

    public static string RoamingName(Template boss) => $"游荡的{boss.Name}";

    /// <summary>Stuns, roots and slows last a quarter as long.</summary>
    public static void ShrugOffControl(this 模块_抗性属性 resistances)
    {
        foreach (var status in (状态枚举[])[状态枚举.眩晕, 状态枚举.禁锢, 状态枚举.减速])
        {
            resistances[status].默认时间抗性 = 0.75f;
        }
    }

    /// <summary>From a boss's fall to the talent pick.</summary>
    private const float TalentDelay = BossFall.Seconds + 0.8f;

    private static void AsBoss(this SceneObject boss, string name, int id, int lastPage, Action<SceneObject> recipe)
    {
        boss.Foe(id, Sprite.Named($"bosses/{name}"))
            .Without<模块_难度等级>()
            .Roles(单位定位枚举.高价值目标)
            .Heavy(40f)
            .Health(Tuning.Pages[lastPage].BossHealth)
            .With<模块_基本属性>(core => core.免疫击退 = true)
            .With<模块_抗性属性>(resistances => resistances.ShrugOffControl())
            .With<PathAgent>(agent => agent.AvoidancePriority = 10)
            .With<模块_单位音效控制>(sounds => sounds.死亡音效 = Sounds.BossDeath)
            .With<模块_解锁敌人图鉴>()
            .With<模块_击杀数增加>()
            .With<PageStrength>(strength => strength.LastPage = lastPage)
            .With<BossEntrance>()
            .With<效果_震动>(shake => (shake.强度, shake.时间) = (0.18f, 0.6f))
            .With<BossBar>()

            // The scaling starts first, so that the anger bar measures the time that it leaves.
            .With<模块_Boss多难度>()
            .With<模块_Boss多难度>(scaling => scaling.Boss狂暴 = boss.Add<模块_BOSS生命和狂暴>())

            // It falls where it stood, and the talent pick comes a beat later; the boss has to outlast that wait.
            .With<BossFall>()
            .With<模块_死亡>(death => death.延迟死亡时间 = TalentDelay + 0.4f)
            .With<词条_100028_Boss胜利判断>(judge =>
                (judge.是否出天赋, judge.天赋UI, judge.延时) = (true, TalentPickScreen.RunBonuses, TalentDelay));
        recipe(boss);
        boss.Get<BossMove>()?.Require<Animator>().Add(Roaring);
        boss.Get<CornSnailKing>()?.Require<Animator>().Add(Frenzy(name));
    }

    private static StateMachine Frenzy(string name) => new StateMachine()
        .State("whole", Clip.Still)
        .State("popping", new Clip(1.5f)
            .Turn(Figures.Drawing, [0f, -6f, 6f, -8f, 8f, -10f, 10f, -12f, 12f, 0f])
            .Call(0.75f, boss => boss.BodyRenderer.Sprite = Sprite.Named($"bosses/{name}_狂暴")))
        .When("whole", "popping", CornSnailKing.FrenzyFlag);

    extension(SceneObject boss)
    {
        /// <summary>A share of the page's health, for a boss that is harder or easier to hurt than most.</summary>
        public SceneObject Sturdiness(float share) => boss
            .Health(Tuning.Pages[boss.Require<PageStrength>().LastPage].BossHealth * share)
            .With<PageStrength>(strength => strength.Share = share);

        /// <summary>The achievement for beating it on its area's last page.</summary>
        public SceneObject Trophy(string achievement) =>
            boss.With<PageStrength>(strength => strength.Trophy = achievement);

        /// <summary>Sweeps aside several targets at arm's length.</summary>
        public SceneObject Smashes(float damage, float perSecond) =>
            boss.Attack(damage, perSecond, range: 3f, BossShots.巨力横扫, Sounds.Swing).Pierce(3);

        /// <summary>The blasts that mark a corn-snail king's change.</summary>
        public SceneObject[] AddPops(Template effect) =>
        [
            .. ((Vector2[])[new(-0.8f, 0.4f), new(0.7f, 1.4f), new(-0.5f, 1.8f), new(0.2f, 0.8f), Vector2.Zero])
                .Select((place, i) => boss.AddChild("pop").At(place).Inactive()
                    .With<EffectCue>(cue => (cue.Effect, cue.Scale) = (effect, 1.2f + (0.4f * i)))),
        ];
    }
}
