using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class BossTests : WorldTest
{
    [Fact]
    public void EveryBossHasItsPagesHealthAndOnlyTheLastOneGivesAHeroTalent()
    {
        foreach (var (area, page) in Areas.All.SelectMany(area => area.Pages.Select(page => (area, page))))
        {
            var boss = Game.MeetBoss(area, page);
            var health = Tuning.Pages[page].BossHealth * boss.Require<PageStrength>().Share;
            Assert.Equal(health, boss.当前生命值, tolerance: 1f);
            Assert.Equal(page == area.Pages[^1], boss.Require<词条_100028_Boss胜利判断>().是否出专属天赋);
        }
    }

    [Fact]
    public void TheBossesOfAnAreaTakeTurnsSoThatARunMeetsEachBeforeOneComesBack()
    {
        Assert.Contains(Areas.All, area => area.Bosses.Count > 1);
        Assert.All(Areas.All, area =>
        {
            // A run fights one battle on each page of its area, in page order.
            var met = area.Pages.Select(area.BossOn).ToList();
            Assert.All(met.Select((boss, i) => (boss, i)), turn =>
                Assert.True(!met.Take(turn.i).Contains(turn.boss) || met.Take(turn.i).Distinct().Count() == area.Bosses.Count));
            Assert.Equal(Math.Min(area.Pages.Count, area.Bosses.Count), met.Distinct().Count());

            // Whoever guards the way out is worth the area's trophy.
            Assert.Same(area.Bosses[0], met[0]);
            Assert.Equal(Trophy(area.Bosses[0]), Trophy(met[^1]));
        });

        // Each battle ends with the boss of its page.
        Assert.All(Levels.Pages, entry => Assert.Same(entry.Level.Area.BossOn(entry.Page),
            Assert.Single(entry.Level.WavesOn(entry.Page).波次数据[^1].组次数据, group => group.是否为boss).单位[0]));
    }

    [Fact]
    public void TheBossBarNamesItsBossInTheLanguageChosenDuringTheFight()
    {
        var boss = Game.MeetBoss(Areas.燥热荒漠, page: 0);
        var name = boss.Require<BossBar>().Plate!.FindChild("name")!.Require<Label>();
        foreach (var language in (string[])["zh-CN", "en"])
        {
            Localisation.Current = Localisation.ClosestTo(language);
            Game.Frames();
            Assert.Equal(boss.名称(), name.Text);
        }
    }

    [Fact]
    public void AFallenBossSinksOnScreenAndTheTalentPickComesABeatLater()
    {
        var boss = Game.MeetBoss(Areas.燥热荒漠, page: 0);
        boss.当前生命值 = -1f;
        Game.Seconds(0.5f);
        var likeness = Assert.Single(SceneObject.FindAll<SpriteRenderer>(), look =>
            look.Owner.GetInParents<词条_100034_定时销毁>() is { } end && end.Owner.Name.StartsWith(BossFall.倒下的首领.Name));
        Assert.Equal(boss.Owner.BodyRenderer.Sprite, likeness.Sprite);
        Assert.False(boss.Owner.FindChild(Figures.Trunk)!.IsActive);

        Game.Seconds(BossFall.Seconds);
        Assert.Equal(1f, Clock.Scale);
        Assert.False(likeness.IsAlive);
        Assert.Equal(1, SceneObject.FindAll<模块_波次倒计时UI>().Single().击杀数);
        Game.Seconds(1f);
        Assert.Equal(0f, Clock.Scale);
    }

    // The mushroom king comes puffed up, and the acorn king has grown with its hits.
    [Theory]
    [InlineData("蘑菇沼泽", 0)]
    [InlineData("诡异冰川", 60)]
    [InlineData("燥热荒漠", 0)]
    public void AFallenBossSinksAtTheSizeItWasDrawnAt(string area, int hits)
    {
        var boss = Game.MeetBoss(Areas.All.Single(each => each.Name == area), page: area == "燥热荒漠" ? 0 : 4);
        Hit(boss, 1f, times: hits);
        var drawing = boss.Owner.BodyRenderer.Owner;
        var (size, rise) = (drawing.Scale, drawing.Position.Y - boss.Position.Y);
        boss.当前生命值 = -1f;
        Game.Frames(2);

        var likeness = Assert.Single(SceneObject.FindAll<SpriteRenderer>(), look =>
            look.Owner.GetInParents<词条_100034_定时销毁>() is { } end && end.Owner.Name.StartsWith(BossFall.倒下的首领.Name));
        Assert.Equal(size.X, likeness.Owner.Scale.X, 0.001f);
        Assert.Equal(rise, likeness.Owner.Position.Y - likeness.Owner.Root.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, 0, 0f, 0f, 110f)]
    [InlineData(13, 0, 2500f, 0.45f, 95f)]
    [InlineData(0, 4, 0f, -0.2f, 70f)]
    [InlineData(4, 4, 0f, -0.05f, 70f)]
    [InlineData(13, 4, 5000f, 0.1f, 55f)]
    [InlineData(5, 0, 0f, 0.3f, 110f)]
    [InlineData(10, 8, 0f, 0.1f, 70f)]
    [InlineData(15, 8, 10000f, 0.25f, 55f)]
    [InlineData(0, 9, 0f, 0f, 70f)]
    [InlineData(15, 9, 15000f, 0.15f, 55f)]
    public void DifficultyAddsStrengthAndShortensItsTemper(int difficulty, int page, float health, float attack, float patience)
    {
        // The first bosses of a run keep their temper longer, for a squad that is still small.
        var area = page switch { < 4 => Areas.燥热荒漠, < 7 => Areas.蘑菇沼泽, < 9 => Areas.焦香火山, _ => Areas.泉谷 };
        var boss = Game.MeetBoss(area, page, difficulty);

        Assert.Equal((Tuning.Pages[page].BossHealth * boss.Require<PageStrength>().Share) + health, boss.当前生命值上限);
        Assert.Equal(attack, boss.Require<模块_攻击属性>().变化百分比攻击力, 0.001f);
        Assert.Equal(patience, boss.Require<模块_BOSS生命和狂暴>().记录BOSS生气时间);
    }

    [Fact]
    public void AngerRunsFromTheFirstHitAndEndsInARushThatKeepsGrowing()
    {
        var boss = Game.MeetBoss(Areas.燥热荒漠, page: 0);
        var anger = boss.Require<模块_BOSS生命和狂暴>();
        Assert.False(anger.是否触发累积生气);

        Hit(boss, 1f);
        anger.BOSS生气时间 = 0.5f;
        Frames(2);
        Assert.Equal((true, false), (anger.即将生气箭头!.IsActive, anger.是否已生气));

        Seconds(6f);
        Assert.Same(Partners.基地车, boss.Require<模块_移动属性>().前进副目标);
        Assert.True(boss.Require<PathAgent>().Map!.IsAir);
        Assert.Equal(0.1f, boss.Require<模块_攻击属性>().变化百分比攻击力, 0.001f);
    }

    // Half of its temper, or all of it, runs out while a fallen boss lingers for its fall.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void AFallenBossNeitherWarnsOfItsTemperNorLosesIt(float share)
    {
        var boss = Game.MeetBoss(Areas.燥热荒漠, page: 0);
        var anger = boss.Require<模块_BOSS生命和狂暴>();
        Hit(boss, 1f);
        boss.当前生命值 = -1f;
        anger.BOSS生气时间 = (anger.记录BOSS生气时间 * share) + 0.3f;
        Seconds(0.8f);

        Assert.True(boss.Require<BossBar>().Plate!.IsActive);
        Assert.Equal((false, false, false), (anger.BOSS即将生气警告!.IsActive, anger.BOSS生气警告!.IsActive, anger.是否已生气));
    }

    // The share is of the health that the king has on its page, whose weakening is paid for in advance; what a high
    // difficulty adds moves the mark no further.
    [Theory]
    [InlineData(4, 0.2f, false)]
    [InlineData(4, 0.14f, true)]
    [InlineData(5, 0.31f, false)]
    [InlineData(5, 0.29f, true)]
    [InlineData(13, 0.31f, false)]
    [InlineData(13, 0.29f, true)]
    public void TheCornSnailKingShedsPopcornAndPopsAtItsShareOfHealth(int difficulty, float share, bool pops)
    {
        var boss = Game.MeetBoss(Areas.焦香火山, page: 7, difficulty);
        var (skill, attack) = (boss.Require<词条_100068_玉米蜗牛王>(), boss.Require<模块_攻击属性>());
        skill.召唤物上限 = 2;
        Hit(boss, 1f, times: skill.召唤受击数 * 3);
        Assert.Equal(2, skill.当前存在召唤物.Count);

        boss.当前生命值 = Tuning.Pages[7].BossHealth * share;
        Seconds(1.1f);
        Assert.Equal(pops, boss.当前是否无敌);
        Seconds(1.5f);
        Assert.Equal((false, pops, pops), (boss.当前是否无敌, attack.攻击速度 > 3f, boss.Require<模块_BOSS生命和狂暴>().是否已生气));
    }

    [Fact]
    public void ACornSnailKingCannotBeHurtThroughItsChangeAndStaysDownIfItFallsInIt()
    {
        var boss = Game.MeetBoss(Areas.泉谷, page: 9);
        var skill = boss.Require<词条_100068_泉谷玉米蜗牛王>();
        boss.当前生命值 = boss.生命值 * 0.2f;
        Until(() => skill.是否二阶段, seconds: 1f);
        Hit(boss, 1e7f);
        Assert.Equal(boss.生命值 * 0.2f, boss.当前生命值);

        // Only what ignores every defence reaches it now.
        boss.Require<模块_受伤>().实现伤害(1e7f);
        Seconds(skill.跨阶段延迟时间 + 0.1f);
        Assert.Equal((true, 单位类型枚举.地面单位), (boss.当前是否无敌, boss.单位类型));
    }

    // A corn-snail king whose temper is about to run out changes at any health, and its anger breaks out with its
    // second phase; the oasis one changes by its health alone.
    [Theory]
    [InlineData(7, true)]
    [InlineData(9, false)]
    public void ACornSnailKingAboutToRageChangesAtFullHealth(int page, bool changes)
    {
        var boss = Game.MeetBoss(page == 9 ? Areas.泉谷 : Areas.焦香火山, page, difficulty: 5);
        var (skill, anger) = (boss.Get<CornSnailKing>()!, boss.Require<模块_BOSS生命和狂暴>());
        Hit(boss, 1f);
        anger.BOSS生气时间 = 60f;
        Seconds(1f);
        Assert.False(skill.是否二阶段);

        anger.BOSS生气时间 = skill.跨阶段延迟时间;
        Assert.Equal(changes, Game.Until(() => skill.是否二阶段, seconds: 0.6f));
        if (changes)
        {
            Seconds(skill.跨阶段延迟时间 - 0.1f);
            Assert.False(anger.是否已生气);
            Seconds(0.2f);
            Assert.Equal((true, 2f), (anger.是否已生气, boss.Require<模块_移动属性>().移动速度));
        }
    }

    // Its show is a still one: it stops at the moment of the change, not when its legs next look at its speed, and
    // comes out of it at its new pace.
    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    public void ACornSnailKingStandsStillThroughItsChange(int page)
    {
        var boss = Game.MeetBoss(page == 9 ? Areas.泉谷 : Areas.焦香火山, page, difficulty: 5);
        var skill = boss.Get<CornSnailKing>()!;
        var legs = boss.Require<PathAgent>();
        Until(() => legs.Velocity.Length() > 0.3f, seconds: 3f);
        boss.当前生命值 = boss.生命值 * 0.1f;
        Until(() => skill.是否二阶段, seconds: 1f);
        var spot = boss.Owner.Position;
        Seconds(skill.跨阶段延迟时间 - 0.1f);
        Assert.Equal(spot, boss.Owner.Position);

        Seconds(0.2f);
        Assert.Equal(2f, legs.MaxSpeed);
    }

    [Fact]
    public void TheKingsChangeWithTheHitsTheyTake()
    {
        var mushroom = Game.MeetBoss(Areas.蘑菇沼泽, page: 4);
        Assert.Equal(3f, mushroom.Owner.LocalScale.X);
        Hit(mushroom, 1f, times: 150);
        Assert.Equal(2f, mushroom.Owner.LocalScale.X, 0.02f);

        var acorn = Game.MeetBoss(Areas.诡异冰川, page: 4);
        Hit(acorn, 1f, times: 150);
        Assert.Equal(2f, acorn.Owner.LocalScale.X, 0.02f);
        Assert.Equal(0.25f, acorn.当前抗性, 0.01f);

        var snail = Game.MeetBoss(Areas.泉谷, page: 9);
        Hit(snail, snail.生命值 * 0.75f);
        Until(() => snail.单位类型 == 单位类型枚举.飞行单位, seconds: 3f);

        var cactus = Game.MeetBoss(Areas.燥热荒漠, page: 0).Require<模块_攻击>();
        Until(() => cactus.LastShot?.伤害数据 is { 攻击伤害: 60f, 穿透数量: 999 });
    }

    // The drill radish king both tunnels and shakes the rock, each on its own interval; each roar makes the move that
    // raised it: a dive that hides him, or a line of cracks that leaves him in sight.
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 4)]
    public void ARoarMakesTheMoveThatRaisedIt(bool tunnels, bool buries, int cracks)
    {
        var boss = Game.MeetBoss(Areas.水晶矿洞, page: 0);
        Until(() => !boss.当前是否无敌);
        var (dive, tremor) = (boss.Require<Tunnelling>(), boss.Require<Bombardment>());
        (dive.Interval, tremor.Interval) = tunnels ? (3f, 1000f) : (1000f, 3f);

        var (buried, seen) = (false, new HashSet<SceneObject>());
        Game.Until(() =>
        {
            buried |= boss.当前是否无敌;
            seen.UnionWith(SceneObject.FindAllNamed($"{BossShots.破土.Name}(Clone)", []));
            return false;
        }, seconds: 3.5f);

        Assert.Equal((buries, cracks), (buried, seen.Count));
    }

    [Theory]
    [InlineData(nameof(Areas.燥热荒漠), 1, 999)]
    [InlineData(nameof(Areas.水晶矿洞), 1, 2)]
    [InlineData(nameof(Areas.蘑菇沼泽), 4, 2)]
    public void SomeBossesShootThroughWhatStandsBeforeTheBaseCar(string area, int page, int pierce)
    {
        var boss = Game.MeetBoss(Areas.All.Single(each => each.Name == area), page).Require<模块_攻击>();
        Until(() => boss.LastShot?.伤害数据.穿透数量 == pierce);
    }

    [Theory]
    [InlineData(0, 0, 2, 1.1f, 0f)]
    [InlineData(3, 0, 0, 0.6f, 5f)]
    [InlineData(12, 7, 0, 2.6f, 5f)]
    public void AnEnemyGrowsWithItsLevelAndTheDifficulty(int difficulty, int page, int level, float health, float block)
    {
        Game.EnterBattle(DesertLevels.岔路.Scene, page);
        Partners.总结.单局统计数据.当前难度 = difficulty;
        var enemy = Spawn(level);

        Assert.Equal(Enemies.蘑菇怪.Specimen.Require<模块_基本属性>().生命值 * health, enemy.当前生命值, 0.01f);
        Assert.Equal(block, enemy.当前格挡值);
    }

    // An enemy walking faster than 0.75 and at most 3 is sped up, and one hitting for 20 or more is weakened; a
    // friendly carrier of the levels grows with them but keeps the rules for enemies off.
    [Theory]
    [InlineData(0.75f, 19.9f, false, 0.75f, 24.875f, 0.85f)]
    [InlineData(3f, 20f, false, 3.15f, 18.75f, 0.85f)]
    [InlineData(3f, 20f, true, 3f, 25f, 1.25f)]
    public void TheRulesForEnemiesStopAtTheirBounds(
        float speed, float damage, bool isFriendly, float walks, float hits, float health)
    {
        Game.EnterBattle(DesertLevels.岔路.Scene, page: 0);
        Partners.总结.单局统计数据.当前难度 = 8;
        var unit = Enemies.蘑菇怪.Create(new Vector2(0f, 10f));
        (unit.Require<模块_移动属性>().移动速度, unit.Require<模块_攻击属性>().攻击力) = (speed, damage);
        if (isFriendly)
        {
            unit.Require<模块_基本属性>().阵营转换(阵营.友方);
        }

        Seconds(0.6f);

        var body = unit.Require<模块_基本属性>();
        Assert.Equal(Enemies.蘑菇怪.Specimen.Require<模块_基本属性>().生命值 * health, body.当前生命值上限, 0.01f);
        Assert.Equal(walks, unit.Require<模块_移动属性>().当前移动速度, 0.001f);
        Assert.Equal(hits, unit.Require<模块_攻击属性>().当前攻击力, 0.001f);
    }

    [Theory]
    [InlineData(8, 53, false, false)]
    [InlineData(15, 49, true, false)]
    [InlineData(19, 105, true, true)]
    [InlineData(51, 6255, true, true)]
    [InlineData(52, 0, true, true)]
    public void EndlessWavesAddLevelsAndRules(int wave, int levels, bool isUnshakable, bool flies)
    {
        Game.EnterBattle(EndlessBattle.Scene, page: 9);
        Partners.刷怪器.下一波次初始化(wave);
        var enemy = Spawn(level: 0);

        Assert.Equal(
            (levels, isUnshakable, flies),
            (enemy.Require<模块_难度等级>().难度等级加成, enemy.免疫击退, enemy.单位类型 == 单位类型枚举.飞行单位));

        词条函数.状态.给与单位状态(enemy.Owner, 状态枚举.眩晕, Vector4.Zero, 2f);
        词条函数.状态.给与单位状态(enemy.Owner, 状态枚举.减速, Vector4.UnitX, 2f);
        Assert.Equal(isUnshakable ? 0 : 2, enemy.Require<模块_状态属性>().当前状态列表.Count);
    }

    // Each enemy that starts past a step of the endless waves tells of the rules it comes with, the newest last; the
    // rusher also takes right of way over the crowd on its road.
    [Theory]
    [InlineData(14, null, false)]
    [InlineData(15, "关卡挑战_无尽特殊提示1", false)]
    [InlineData(18, "关卡挑战_无尽特殊提示2", false)]
    [InlineData(19, "关卡挑战_无尽特殊提示3", true)]
    public void EndlessRulesAreToldOnTheStripAsEachEnemyComesWithThem(int wave, string? told, bool rushes)
    {
        Game.EnterBattle(EndlessBattle.Scene, page: 9);
        Seconds(15f);
        var strip = Partners.Get<广播器>();
        strip.广播内容 = "";
        Partners.刷怪器.下一波次初始化(wave);
        var enemy = Spawn(level: 0);

        Assert.Equal(told is null ? "" : Texts.General(told), strip.广播内容);
        var usual = Enemies.蘑菇怪.Specimen.Require<PathAgent>().AvoidancePriority;
        Assert.Equal(rushes ? 40 : usual, enemy.Require<PathAgent>().AvoidancePriority);
    }

    // Its health grows far beyond the blow that its self-destruct once dealt, and it stood on to blow up at every attack.
    [Fact]
    public void DeepInTheEndlessWavesAPineconeStillDiesOfItsOwnBlast()
    {
        Game.EnterBattle(EndlessBattle.Scene, page: 9);
        Partners.刷怪器.下一波次初始化(51);
        var cone = Enemies.核爆松果.Create(new Vector2(0f, 10f)).Require<模块_基本属性>();
        Frames(2);
        Assert.True(cone.当前生命值 > 100_000f);

        cone.Owner.Send(消息.攻击发动);
        Assert.True(cone.HasFallen);
    }

    // A mushroom (75 health, 9 attack, walks 1.3) and a heavy hitter of 40 attack, as the spawner sends them: the
    // wave table's level plus what the difficulty, the page and the endless wave add, each a quarter of the base
    // health and attack; then 40% less health, 5 block from difficulty 3, a quarter off a hit of 20 or more, and a
    // walker's speed-up by depth. A level challenge taken on adds its own share of the base figures besides.
    [Theory]
    [InlineData(0, 0, -1, 0, 0f, 1.45f)]
    [InlineData(5, 0, -1, 0, 5f, 1.45f)]
    [InlineData(10, 0, -1, 1, 5f, 1.45f)]
    [InlineData(15, 0, -1, 2, 5f, 1.45f)]
    [InlineData(0, 8, -1, 0, 0f, 1.6f)]
    [InlineData(5, 8, -1, 0, 5f, 1.6f)]
    [InlineData(10, 8, -1, 4, 5f, 1.6f)]
    [InlineData(15, 8, -1, 8, 5f, 1.6f)]
    [InlineData(15, 9, -1, 12, 5f, 1.3f)]
    [InlineData(0, 9, 15, 49, 0f, 1.3f)]
    [InlineData(10, 9, 20, 141, 5f, 1.625f)]
    [InlineData(15, 9, 20, 147, 5f, 1.625f)]
    [InlineData(10, 8, -1, 4, 5f, 1.6f, 0, 0.3f)]
    [InlineData(15, 0, -1, 2, 5f, 1.45f, 2, 0f, 0.4f)]
    public void TheSpawnerGivesEveryEnemyItsLevelsAndRulesOnce(
        int difficulty, int page, int endlessWave, int bonus, float block, float speed,
        int challenge = -1, float moreHealth = 0f, float moreAttack = 0f)
    {
        Game.EnterBattle(endlessWave < 0 ? DesertLevels.岔路.Scene : EndlessBattle.Scene, page);
        Partners.总结.单局统计数据.当前难度 = difficulty;
        Partners.刷怪器.是否计时 = false;
        if (endlessWave >= 0)
        {
            Partners.刷怪器.下一波次初始化(endlessWave);
        }

        if (challenge >= 0)
        {
            (Partners.刷怪器.是否开启挑战, Partners.刷怪器.关卡挑战) = (true, Challenges.All[challenge]);
        }

        Partners.刷怪器.刷怪(new 攻击波次数据模板.出怪单元 { 单位 = [Enemies.蘑菇怪, Enemies.蘑菇怪], 数量 = 1 });
        var (plain, heavy) = (Partners.刷怪器.波次存活怪物[^2], Partners.刷怪器.波次存活怪物[^1]);
        heavy.Require<模块_攻击属性>().攻击力 = 40f;
        Seconds(1.1f);

        var level = Partners.刷怪器.数据.怪物难度等级 + bonus;
        var growth = 1f + (0.25f * level);
        (SceneObject, float)[] hits = [(plain, 9f * growth * (1f + moreAttack)), (heavy, 40f * growth * (0.75f + moreAttack))];
        Assert.All(hits, each =>
        {
            var (enemy, attack) = each;
            var body = enemy.Require<模块_基本属性>();
            Assert.Equal(bonus, enemy.Require<模块_难度等级>().难度等级加成);
            Assert.Equal(75f * (growth - 0.4f + moreHealth), body.当前生命值上限, 0.01f);
            Assert.Equal(body.当前生命值上限, body.当前生命值, 0.01f);
            Assert.Equal(attack, enemy.Require<模块_攻击属性>().当前攻击力, 0.01f);
            Assert.Equal(block, body.当前格挡值);
            Assert.Equal(speed, enemy.Require<模块_移动属性>().当前移动速度, 0.001f);
        });
    }

    [Fact]
    public void AStrayBossRagesOnceWhenLeftAliveAndItsFallWinsNothing()
    {
        Game.EnterBattle(EndlessBattle.Scene, page: 9);
        var stray = AssetCatalogue.Find<Template>("游荡的椰树船长")!.Create(new Vector2(-15f, 0f)).Require<模块_基本属性>();
        var (rage, walking) = (stray.Require<模块_BOSS生命显示>(), stray.Require<模块_移动属性>());
        Frames(2);
        var speed = walking.移动速度;
        Hit(stray, 1f);
        rage.BOSS当前狂暴值 = rage.BOSS狂暴值 - 0.1f;
        Seconds(0.5f);
        Assert.Equal(speed * 2f, walking.移动速度);

        Hit(stray, 1e6f);
        Seconds(2f);
        Assert.Equal(1f, Clock.Scale);
    }

    private static void Hit(模块_基本属性 unit, float damage, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            unit.Owner.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = damage });
        }
    }

    private 模块_基本属性 Spawn(int level)
    {
        var enemy = Enemies.蘑菇怪.Create(new Vector2(0f, 10f)).With<模块_难度等级>(growth => growth.设定等级 = level);
        Frames(2);
        return enemy.Require<模块_基本属性>();
    }

    private static string? Trophy(Template boss) => boss.Specimen.Require<PageStrength>().Trophy;
}
