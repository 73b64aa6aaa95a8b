/*
 * Checks the levels from their data to the way out of a won battle. The data tests compare areas,
 * pages and wave tables without entering a battle. The others enter one, often skip to the boss
 * wave, set the boss's health below zero and wait for the clock to stop, which marks the talent
 * pick. Until fails a test when its time runs out, while Game.Until returns whether the condition
 * came true, so a test can also expect that it does not.
 */
using System.Runtime.CompilerServices;
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class LevelTests : WorldTest
{
    [Fact]
    public void EveryPageHasItsOwnFieldsAndTheFirstOffersAChoice()
    {
        Assert.Equal(Areas.All.ToHashSet(), [.. Areas.ById]);
        // One area, 泉谷, is exempt from having fields on its pages.
        Assert.All(Areas.All.Where(area => area != Areas.泉谷), area =>
        {
            Assert.All(area.Pages, page => Assert.NotEmpty(Levels.For(area.Name, page)));
            var fields = area.Pages.SelectMany(page => Levels.For(area.Name, page)).ToList();
            // Equal only if no field comes twice, be it on one page or on two.
            Assert.Equal(fields.Distinct(), fields);
            // Together the pages offer all of the area's levels and none of another's.
            Assert.Equal(fields.Order(), Levels.All.Where(level => level.Area == area).Select(level => level.Scene.Index).Order());
        });
        // An area whose pages begin at 0 can open a run, so its first page needs at least two
        // fields.
        Assert.All(Areas.All.Where(area => area.Pages[0] == 0), area => Assert.True(Levels.For(area.Name, 0).Count >= 2));
        // Scene indices from 40 to 899 belong to levels: a scene in that range without a level
        // fails here, as does a level whose scene lies outside it.
        Assert.Equal(
            AssetCatalogue.All<Scene>().Select(scene => scene.Index).Where(index => index is >= 40 and < 900).Order(),
            Levels.All.Select(level => level.Scene.Index).Distinct().Order());
    }

    [Fact]
    public void WavesGrowWithThePageAndEndWithABossWhoseFallWins()
    {
        Assert.All(Levels.All, level =>
        {
            var tables = level.Area.Pages.Select(level.WavesOn).ToList();
            var threats = tables.ConvertAll(table => table.波次数据.SelectMany(wave => wave.组次数据)
                .Where(group => !group.是否为boss).SelectMany(group => group.单位).Sum(Tuning.Threat));
            // Holds only if the threat rises strictly from page to page: 3, 5, 5 would become 3, 5
            // and differ.
            Assert.Equal(threats.Distinct().Order(), threats);

            // The last wave must have exactly one boss group, and its first unit carries the
            // component that decides the win.
            var boss = Assert.Single(tables[0].波次数据[^1].组次数据, group => group.是否为boss).单位[0];
            Assert.NotNull(boss.Get<词条_100028_Boss胜利判断>());
        });
    }

    [Theory]
    [InlineData(1, 1f, 1f)]
    [InlineData(2, 1.2f, 1.2f)]
    [InlineData(15, 1.2f, 1.35f)]
    public void HarderRunsMeetLargerWavesButTheLastStepWaitsForTheSecondArea(int difficulty, float first, float second)
    {
        Assert.Equal(first, Growth(MineLevels.塌方.WavesOn(3), difficulty), 0.05f);
        Assert.Equal(second, Growth(SwampLevels.泥潭.WavesOn(4), difficulty), 0.05f);

        // Adds up what each extra table reached by this difficulty is worth against the base
        // table. If one worth 0.2 starts at difficulty 2, the result is 1 at difficulty 1 and 1.2
        // from there on.
        static float Growth(攻击波次数据模板 table, int difficulty) => table.额外难度波次列表
            .Where(extra => extra.难度 <= difficulty)
            .Sum(extra => Threat(extra.波次数据) / Threat(table)) + 1f;

        static float Threat(攻击波次数据模板 table) => table.波次数据.SelectMany(wave => wave.组次数据)
            .Where(group => !group.是否为boss).SelectMany(group => group.单位).Sum(Tuning.Threat);
    }

    [Fact]
    public void ALevelPlaysTheWavesOfTheRunsPageAndTheButtonCutsTheCalmShort()
    {
        var level = DesertLevels.岔路;
        Game.EnterBattle(level.Scene, page: 2);
        Assert.Same(level.WavesOn(2), Partners.刷怪器.数据);

        new WidgetDriver(() => Frames()).Click("战斗界面_立即开始");
        // The limit of three seconds is what shows that the click cut the countdown short.
        Until(() => Partners.刷怪器.是否波次怪物存活(), seconds: 3f);
    }

    [Fact]
    public void TheBossesFallLeadsThroughTheTalentPickToTheRewards()
    {
        Game.EnterBattle(DesertLevels.岔路.Scene);
        var (spawner, hands) = (Partners.刷怪器, new WidgetDriver(() => Frames()));
        // The last wave, counted from zero, is the one that brings the boss.
        Game.SkipToWave(spawner.波次 - 1);
        Until(() => spawner.存活boss.Count > 0, seconds: 20f);
        Seconds(8f);
        Assert.Equal(Music.Boss, Audio.CurrentPlaylist);
        Assert.Single(SceneObject.FindAll<BossBloodstrip>());

        // Health is set directly, so neither armour nor the hero's strength matters.
        spawner.存活boss[0].Require<模块_基本属性>().当前生命值 = -1f;
        Until(() => Clock.Scale == 0f);
        var pick = Assert.Single(SceneObject.FindAll<天赋选择>());
        pick.确定();
        pick.运行();
        Seconds(1.5f);
        // The boss's health bar has to go with him, before the level is left.
        Assert.Empty(SceneObject.FindAll<BossBloodstrip>());
        hands.Click("通用_继续");
        Until(() => Scenes.ActiveIndex == 常数类.场景id_选择奖励, seconds: 3f);
    }

    // The way out counts the battle's seconds, so at triple speed it runs down three times as fast.
    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void TheWayOutOfAWonLevelCountsItsWholeSecondsDownToNought(float speed)
    {
        Game.EnterBattle(DesertLevels.岔路.Scene);
        var spawner = Partners.刷怪器;
        Game.SkipToWave(spawner.波次 - 1);
        Until(() => spawner.存活boss.Count > 0, seconds: 20f);
        spawner.存活boss[0].Require<模块_基本属性>().当前生命值 = -1f;
        Until(() => Clock.Scale == 0f);
        var pick = Assert.Single(SceneObject.FindAll<天赋选择>());
        pick.确定();
        pick.运行();
        // Set only after the pick, which holds the clock at zero while it is open.
        Partners.设置.改变游戏时间流速(speed);

        // The countdown may still be hidden at this moment, so inactive objects are searched too.
        var text = SceneObject.Find(广播器.HudName)!.GetInChildren<通关反馈UI倒计时>(includeInactive: true)!.倒计时Text;
        var (shown, frames, battle) = (new List<string>(), 0, Scenes.Active);
        // Watches frame by frame until the scene changes. The cap turns a countdown that never
        // ends into a failed assertion.
        for (; Scenes.Active == battle && frames < 1000; frames++, Frames())
        {
            // A line is noted only when it differs from the last one, so a second that stands for
            // many frames counts once.
            if (text.IsAlive && text.Owner.IsActive && (shown.Count == 0 || shown[^1] != text.Text))
            {
                shown.Add(text.Text);
            }
        }

        // The full ten stands only until the first frame has counted.
        var (before, after) = (Texts.General("战斗场景_即将离开关卡"), Texts.General("特殊_秒"));
        Assert.Equal(
            Enumerable.Range(0, 10).Reverse().Select(second => $"{before}{second}{after}"),
            shown.SkipWhile(line => line == $"{before}10{after}"));
        // Converts frames into battle seconds: at triple speed, 3.5 seconds of frames make 10.5.
        Assert.InRange(frames * Sandbox.FrameTime * speed, 10f, 11f);
    }

    // The run's buses, the static lists and those of the engine are raised again only in the next battle, or only when
    // the language changes: until then the listeners of the battle that was left held all of its objects through the
    // map and the screens after it, and the whole run once it had ended for the main menu.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleThatIsLeftIsLetGo(bool endsTheRun)
    {
        var battle = LeaveABattle(endsTheRun);
        // An object with a finalizer outlives the first collection, so a second one follows once
        // the finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(battle, weak => Assert.False(weak.IsAlive));
    }

    [Fact]
    public void BaseHealthTakenAtTheBossesFallOutlastsTheEndOfItsWave()
    {
        Game.EnterBattle(DesertLevels.岔路.Scene);
        var spawner = Partners.刷怪器;
        Game.SkipToWave(spawner.波次 - 1);
        Until(() => spawner.存活boss.Count > 0, seconds: 20f);
        // A known starting value: the talent chosen below adds 800, which gives the 2800 at the
        // end.
        Partners.基地车!.Require<模块_基本属性>().当前生命值 = 2000f;

        // The boss falls while its wave still sends the rest, so the wave ends after the pick.
        Assert.Equal(刷怪器.关卡状态枚举.正在出怪, spawner.关卡状态);
        spawner.存活boss[0].Require<模块_基本属性>().当前生命值 = -1f;
        Until(() => Clock.Scale == 0f);
        var pick = Assert.Single(SceneObject.FindAll<天赋选择>());
        // Has to be set before 确定, which takes the current choice.
        pick.当前选择 = RunBonusTalents.车体加固;
        pick.确定();
        pick.运行();
        // The rest of the wave has yet to come out, hence the longer limit.
        Until(() => Scenes.ActiveIndex == 常数类.场景id_选择奖励, seconds: 15f);
        Assert.Equal(2800f, Partners.总结.当前基地血量);
    }

    [Fact]
    public void AGamepadTakesATalentAndLeavesTheWonLevel()
    {
        Game.EnterBattle(DesertLevels.岔路.Scene);
        var (spawner, pad) = (Partners.刷怪器, new WidgetDriver(() => Frames()));
        Game.SkipToWave(spawner.波次 - 1);
        Until(() => spawner.存活boss.Count > 0, seconds: 20f);
        spawner.存活boss[0].Require<模块_基本属性>().当前生命值 = -1f;
        Until(() => Clock.Scale == 0f);

        pad.Submit("天赋选择_确定");
        Seconds(1.5f);
        // The countdown of ten seconds is still running, so the change of scene that follows
        // within one second can only come from the button.
        Assert.False(Scenes.IsChanging);
        pad.Press(GamepadButton.Start);
        Until(() => Scenes.ActiveIndex == 常数类.场景id_选择奖励, seconds: 1f);
    }

    [Fact]
    public void NoBannerLineIsLeftOverTheWonLevel()
    {
        Game.EnterBattle(DesertLevels.岔路.Scene);
        var (spawner, banner) = (Partners.刷怪器, Partners.Get<广播器>());
        Game.SkipToWave(spawner.波次 - 1);
        Until(() => spawner.存活boss.Count > 0, seconds: 20f);
        // Both lines would last ten seconds, so neither can have run out by itself when the banner
        // is checked after the win.
        广播器.Announce("战斗场景_动力满广播", 10f);
        广播器.Announce("战斗场景_开局广播", 10f);
        Frames();
        Assert.True(banner.广播.IsActive);

        spawner.存活boss[0].Require<模块_基本属性>().当前生命值 = -1f;
        Until(() => Clock.Scale == 0f);
        // A line announced after the win must stay hidden as well.
        广播器.Announce("战斗场景_动力满广播", 10f);
        Frames(2);
        Assert.False(banner.广播.IsActive);
    }

    // Paused, in build mode on a touch screen and in build mode: the line comes in at once, and on a running clock it
    // fades in the last moments of its own time, not ahead of them.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.02f)]
    [InlineData(0.2f)]
    public void ABannerLinePutUpWhileTheGameStandsStillOrCrawlsCanBeReadAtOnce(float scale)
    {
        Game.EnterBattle(DesertLevels.岔路.Scene);
        var strip = Partners.Get<广播器>().广播;
        // The battle's opening line has to be gone, or its strip would be measured instead.
        Until(() => !strip.IsActive);
        Clock.Scale = scale;
        广播器.Announce("战斗场景_基地受到攻击广播", 1f);
        Seconds(0.3f);
        Assert.Equal(1f, strip.Require<WidgetGroup>().Alpha);
        if (scale > 0f)
        {
            // The line lasts one second of the slowed clock. At scale 0.2, 0.85 of it takes 4.25
            // seconds, of which 0.3 have passed. With 0.15 left the line is half faded.
            Seconds((0.85f / scale) - 0.3f);
            Assert.Equal(0.5f, strip.Require<WidgetGroup>().Alpha, 0.1f);
        }
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void AnIdlePlayerLosesTheFirstBattle()
    {
        Game.EnterBattle(DesertLevels.岔路.Scene);
        Battles.PointAt(Battlefield.Bounds.Min);
        Until(() => Scenes.ActiveIndex == 常数类.场景id_游戏失败, seconds: 400f);
    }

    [Theory]
    [InlineData("焦香火山", true)]
    [InlineData("燥热荒漠", false)]
    public void APoolEitherHurtsAHeroWhoWadesInOrKeepsHimOut(string area, bool isHazard)
    {
        var level = Levels.All.First(level => level.Area.Name == area && level.Field.Find("P").Any());
        Game.EnterBattle(level.Scene);
        var (hero, pool) = (Partners.玩家!.Require<模块_基本属性>(), level.Field.Find("P").First());
        // He starts 2.2 below the pool's middle and walks up into it.
        hero.Position = pool - new Vector2(0f, 2.2f);
        Input.Keyboard.Press(Key.W);
        Assert.Equal(isHazard, Game.Until(() => Vector2.Distance(hero.Position, pool) < 0.8f, seconds: 1.5f));
        Input.Keyboard.Release(Key.W);
        // Where the pool bars the way, his health must stay full for the whole two seconds.
        Assert.Equal(isHazard, Game.Until(() => hero.当前生命值 < hero.当前生命值上限, seconds: 2f));
    }

    [Fact]
    public void TheHeroCanShootACrateOpenAndTheFenceHoldsHim()
    {
        Game.EnterBattle(DesertLevels.岔路.Scene);
        var (hero, crate) = (Partners.玩家!, SceneObject.Find(Fixtures.补给箱.Name)!);
        hero.Position = crate.Position - new Vector2(0f, 2f);
        Input.Mouse.Press(MouseButton.Left);
        Until(() =>
        {
            // Aims anew at each check, because the camera moves after the hero and the crate's
            // place on the screen shifts.
            Battles.PointAt(crate.Position);
            return !crate.IsAlive;
        });

        hero.Position = new Vector2(0f, Battlefield.Bounds.Bottom + 1f);
        Input.Keyboard.Press(Key.S);
        Seconds(1.5f);
        // He starts 1 above the edge: at most 0.9 proves that he walked, and not below 0 that the
        // fence stopped him.
        Assert.InRange(hero.Position.Y, Battlefield.Bounds.Bottom, Battlefield.Bounds.Bottom + 0.9f);
    }

    [Fact]
    public void TheScavengersBonusDoublesWhatACrateDrops()
    {
        Game.EnterBattle(DesertLevels.岔路.Scene);
        // The bonus must be there before the crate is created, as the crate works out its amounts
        // when it starts.
        Partners.总结.获得全局加成(RunBonusTalents.拾荒好手);

        var loot = Fixtures.补给箱.Create().Require<词条_100064_死亡掉落_场景细节>();
        Frames();

        Assert.Equal((4, 8), (loot.掉落数量Min, loot.掉落数量Max));
    }

    [Fact]
    public void ARockHidesTheHeroBehindItButNotInFrontOfIt()
    {
        Game.EnterBattle(DesertLevels.岔路.Scene);
        var rocks = SceneObject.FindAll<StandsAmongUnits>().ConvertAll(rock => rock.Owner);
        var rock = rocks.Where(rock => rock.Name == "large").MinBy(rock => rock.Position.Length())!;
        // The paint order is searched for the first use of a sprite, so another rock with the same
        // drawing could be found instead.
        rocks.FindAll(other => other != rock).ForEach(other => other.SetActive(false));
        var (hero, atlas) = (Partners.玩家!, new FakeAtlas());
        var body = hero.GetAllInChildren<SpriteRenderer>().Find(part => part.Layer == DrawLayer.Figures)!.Sprite!;
        var stone = rock.FindChild("body")!.Require<SpriteRenderer>().Sprite!;

        // A positive value puts the hero lower on the field than the rock, which is in front of
        // it.
        foreach (var (below, inFront) in new[] { (0.6f, true), (-0.6f, false) })
        {
            hero.Position = rock.Position + new Vector2(1.4f, -below);
            Seconds(0.3f);
            atlas.Sprites.Clear();
            Painter.Paint(new DrawList(atlas));
            // What is painted later covers what came before.
            Assert.Equal(inFront, atlas.Sprites.IndexOf(body) > atlas.Sprites.IndexOf(stone));
        }
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void FromEveryGateAWalkerReachesTheBaseCar()
    {
        foreach (var level in Levels.All)
        {
            Game.EnterBattle(level.Scene);
            Partners.刷怪器.是否计时 = false;
            // The huge health keeps the walkers alive under fire, so a missing one has arrived and
            // not died.
            var walkers = Partners.刷怪器.出怪口.ConvertAll(gate => Enemies.滚动仙人掌.Create(
                gate.Position, configure: walker => walker.With<模块_基本属性>(core => core.生命值 = 1e6f)));
            var car = Partners.基地车!.Position;
            // Each check drops those within 3 of the car, and it is met when the last one goes. A
            // level without gates would never meet it and so fails.
            var arrived = Game.Until(seconds: 20f, condition: () =>
                walkers.RemoveAll(walker => Vector2.Distance(walker.Position, car) < 3f) > 0 && walkers.Count == 0);
            Assert.True(arrived, $"In {level.Scene} one is stuck at {walkers.FirstOrDefault()?.Position}.");
        }
    }

    [Theory]
    [InlineData("沉船")]
    [InlineData("礁石")]
    [InlineData("沙丘")]
    [InlineData("冰湖")]
    [InlineData("泥潭")]
    public void AWalkerPushedOutOfAnyRockOrPoolReachesTheBaseCar(string name)
    {
        var level = Levels.All.Single(level => level.Scene.Name == name);
        Game.EnterBattle(level.Scene);
        Partners.刷怪器.是否计时 = false;
        var car = Partners.基地车!.Position;
        // The middle of each obstacle's colliders and each pool: spots where a walker starts
        // inside what blocks it.
        var spots = SceneObject.FindAll<NavigationObstacle>()
            .SelectMany(obstacle => obstacle.Owner.GetAllInChildren<Collider>())
            .Select(collider => collider.Shape.Centre).Concat(level.Field.Find("P")).ToList();
        foreach (var spot in spots)
        {
            var walker = Enemies.蘑菇怪.Create(
                spot, configure: walker => walker.With<模块_基本属性>(core => core.生命值 = 1e6f));
            bool arrived = Game.Until(() => Vector2.Distance(walker.Position, car) < 3f, seconds: 30f);
            Assert.True(arrived, $"One from {spot} is stuck at {walker.Position}.");
            walker.Destroy();
        }
    }

    /// <summary>
    /// Kept out of line so that no local of this method lives on in the test's own frame, where it
    /// could hold the battle through the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> LeaveABattle(bool endsTheRun)
    {
        Game.EnterBattle(DesertLevels.岔路.Scene);
        Partners.刷怪器.倒计时 = 0f;
        // Lets a wave come out and fight first, so that listeners of a battle in progress are
        // there to be let go.
        Seconds(20f);
        List<WeakReference> battle = [new(Partners.玩家), new(Partners.画布)];
        if (endsTheRun)
        {
            // The run's summary must go only when the run ends, and it is looked up before the
            // change of scene, while it can still be found.
            battle.Add(new(SceneObject.Find(常数类.命名_总结)));
            场景函数.切换开始菜单();

            // The batched timers let go of their ended members at their next beat.
            Seconds(2f);
        }
        else
        {
            Game.EnterMap();
        }

        return battle;
    }
}
