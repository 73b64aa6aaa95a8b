/*
 * Checks that damage and kills are put down to the right unit on every route by which a unit can
 * hurt another. The main theory has Strike deal the damage by the route named in the case, waits
 * for the enemy's death and then compares the ranking, the run's statistics, the kill event and
 * what the units heard. Damage and kill are credited separately: a reflection, or the poison of a
 * turret that has gone, still ranks under the turret, while its kill counts for nobody.
 */
namespace Pelomar.Tests;

/// <summary>Who is credited with damage and a kill, by the ranking, the run's statistics and the kill reactions.</summary>
public sealed class CreditTests : FightTest
{
    private const int TurretId = 5;
    /// <summary>
    /// Differs from the turret's id so that the ranking can be told apart: a summon's damage must
    /// appear under TurretId, though the kill is the summon's own.
    /// </summary>
    private const int SummonId = 1006;

    [Theory]
    [InlineData("shot", "turret", true)]
    [InlineData("blast of a shot", "turret", true)]
    [InlineData("blast the turret summoned", "turret", true)]
    [InlineData("poison tick", "turret", true)]
    [InlineData("poison of a turret since demolished", "turret", false)]
    [InlineData("reflection", "turret", false)]
    [InlineData("summon's shot", "summon", true)]
    [InlineData("summon's blast", "summon", true)]
    public void TheRankingTheStatisticsAndTheKillReactionsAgreeOnWhoDealtIt(string source, string dealer, bool takesKill)
    {
        var ranking = Make<模块_伤害数据统计>(made => made.伤害数据统计UI = SceneObject.Create("panel"));
        var turret = Placed(TurretId, 单位分类枚举.炮台);
        var enemy = Enemy(2f);
        List<SceneObject?> killers = [];
        Partners.战斗事件.事件_单位击杀.Add((killer, _) => killers.Add(killer));
        var shooter = dealer == "summon" ? Summon(turret) : turret;

        Strike(source, shooter, enemy);
        Until(() => !enemy.IsAlive, 5f);

        // A kill that nobody's hit made, or whose maker has gone, is the victim's own and counts for nobody.
        Assert.Equal([takesKill ? shooter.Owner : enemy.Owner], killers);
        Assert.Equal(takesKill, shooter.Heard.Contains("击杀判断"));
        Assert.Equal(takesKill ? 1 : 0, Partners.总结.单局统计数据.获取单局杀敌数());
        if (takesKill)
        {
            // Only a summon's case tests anything here: the turret that called it must not hear of
            // the kill. For the turret's own kill the empty list passes.
            Assert.DoesNotContain("击杀判断", shooter == turret ? [] : turret.Heard);
            Assert.Equal(1, Partners.总结.单局统计数据.禽甲统计列表[(int)shooter.基本属性.单位分类].杀敌数);
        }

        var row = Assert.Single(ranking.伤害统计列表);
        Assert.Equal((模块_伤害数据统计.攻击者种类枚举.单位, TurretId), (row.攻击者种类, row.id));
        // A lower bound, the enemy's full health, because the routes deal different amounts, such
        // as one blow of 500 or several ticks of 60.
        Assert.True(row.伤害值 >= 100f, $"{source}: {row.伤害值}");
    }

    /// <summary>
    /// A unit that a blow has felled is no target until its death takes it away: a shot that reaches it in the same
    /// frame flies on to the next one, and the kill stays with the blow that felled it.
    /// </summary>
    [Fact]
    public void AShotThatReachesAUnitAlreadyFelledFliesOnAndLeavesItsKillToTheFellingBlow()
    {
        List<SceneObject?> killers = [];
        Partners.战斗事件.事件_单位击杀.Add((killer, _) => killers.Add(killer));
        Probe[] shooters = [Placed(TurretId, 单位分类枚举.炮台), Placed(SummonId, 单位分类枚举.炮台)];
        var (near, far) = (Enemy(2f), Enemy(4f));
        foreach (var shooter in shooters)
        {
            // Exactly an enemy's health, so a single shot fells, and both enemies can die only if
            // each takes one of the two shots.
            shooter.Attack.攻击力 = 100f;
            shooter.Attack.全部运算();
            shooter.Attack.攻击目标 = near.Owner;
            shooter.Gun.触发一次攻击();
        }

        Seconds(1f);

        Assert.Equal((false, false), (near.IsAlive, far.IsAlive));
        Assert.Equal(2, killers.Distinct().Count());
    }

    /// <summary>The hero's kills are the hero's own, a unit's go to its category, and the enemy's count for nobody.</summary>
    [Theory]
    [InlineData("hero", 1, "")]
    [InlineData("trap", 0, "0 0 0 0 1")]
    [InlineData("enemy", 0, "")]
    public void AKillIsCountedForTheHeroOrForTheKillersCategory(string killer, int heroKills, string categoryKills)
    {
        var side = killer == "enemy" ? 阵营.敌方 : 阵营.友方;
        var shooter = Unit(made => made.With<模块_基本属性>(basics =>
        {
            basics.单位分类 = killer == "trap" ? 单位分类枚举.陷阱 : 单位分类枚举.炮台;
            if (killer == "hero")
            {
                // The category stays 炮台, so this entry alone must keep the hero's kill out of the
                // category rows.
                basics.单位定位列表.Add(单位定位枚举.玩家);
            }
        }), side);
        var victim = Unit(side: side == 阵营.友方 ? 阵营.敌方 : 阵营.友方, x: 2f);
        shooter.Attack.攻击力 = 500f;
        shooter.Attack.全部运算();
        Volleys(shooter, 1);
        Until(() => !victim.IsAlive, 5f);

        var run = Partners.总结.单局统计数据;
        // The rows are indexed by category and reach only as far as the killer's: a trap's kill
        // makes five, with four zeros before it. Kills of the hero and of the enemy make no row.
        Assert.Equal(
            (heroKills, categoryKills),
            (run.角色杀敌数, string.Join(' ', run.禽甲统计列表.Select(row => row.杀敌数))));
    }

    /// <summary>
    /// Goes through the game's own summoning call with the turret as summoner, since the summon's
    /// damage is to be traced back to it. The frames let the new unit start before it is used.
    /// </summary>
    private Probe Summon(Probe turret)
    {
        var troop = new Template("troop", made => Modules(made)
            .With<模块_基本属性>(core => (core.ID, core.单位分类) = (SummonId, 单位分类枚举.战士)));
        var summon = 词条函数.召唤.召唤衍生物(troop, turret.Owner, Vector2.Zero)!.Require<Probe>();
        Frames();
        return summon;
    }

    /// <summary>
    /// Each route has to deal at least the enemy's 100 health, or the caller's wait for its death
    /// runs out. After 攻击力 is written, 全部运算 has to run before the volley, for the shot to carry the
    /// new figure.
    /// </summary>
    private void Strike(string source, Probe shooter, Probe enemy)
    {
        var blast = new Template("blast", made => made
            .With<模块_范围伤害精灵>(area => area.伤害数据 = new 伤害数据包 { 攻击伤害 = 500f, 所属阵营 = 阵营.友方 })
            .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (3f, true)));
        switch (source)
        {
            case "shot" or "summon's shot":
                shooter.Attack.攻击力 = 500f;
                shooter.Attack.全部运算();
                Volleys(shooter, 1);
                break;
            case "blast of a shot":
                shooter.Attack.攻击力 = 500f;
                shooter.Attack.是否爆炸 = true;
                shooter.Attack.全部运算();
                shooter.Attack.子弹 = new Template("exploding bullet", shot => shot
                    .With<模块_伤害精灵>(sprite => (sprite.生命周期, sprite.触发召唤物) = (1f, [blast]))
                    .With<模块_伤害精灵_飞行>(flight => flight.飞行速度 = 20f)
                    .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.1f, true)));
                Volleys(shooter, 1);
                break;
            case "blast the turret summoned" or "summon's blast":
                词条函数.召唤.召唤衍生物(blast, shooter.Owner, enemy.Position);
                break;
            case "poison tick" or "poison of a turret since demolished":
                shooter.Attack.攻击力 = 1f;
                shooter.Attack.全部运算();
                // The shot takes 1 and the first tick 60, which leaves 39, so it is a later tick
                // that kills. That also leaves time to destroy the turret while the poisoned enemy
                // still lives.
                shooter.Profile[状态枚举.中毒].RaiseBase(Vector4.UnitX * 60f, seconds: 2f);
                shooter.Attack.当前造成状态.Add(状态枚举.中毒);
                Volleys(shooter, 1);
                Until(() => enemy.状态属性!.查询状态(状态枚举.中毒));
                if (source != "poison tick")
                {
                    shooter.Owner.Destroy();
                }

                break;
            case "reflection":
                // Sends back 3 * 50 = 150, enough to kill the enemy, while the turret survives the
                // 50.
                shooter.基本属性.当前反伤值 = 3f;
                shooter.Hit(new 伤害数据包 { 攻击者 = enemy.Owner, 攻击伤害 = 50f, 所属阵营 = 阵营.敌方 });
                break;
        }
    }
}
