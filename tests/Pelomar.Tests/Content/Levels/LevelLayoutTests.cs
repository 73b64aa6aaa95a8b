using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>Every battle field as it is built: where things stand, and what its ground does.</summary>
public sealed class LevelLayoutTests : WorldTest
{
    private static readonly Vector2 HeroStart = new(0f, -1.5f);

    private static IEnumerable<Scene> Battles =>
        Levels.All.Select(level => level.Scene).Append(EndlessBattle.Scene).Append(FinalBattle.Scene);

    /// <summary>
    /// The gates, the base car's place and the hero's start lie on open ground, clear of rocks, banks and hazards,
    /// and from every gate there is a way to the base car on foot and on the wing.
    /// </summary>
    [Fact]
    public void EveryGateAndTheBaseCarStandInTheOpenWithAWayBetweenThem()
    {
        List<string> faults = [];
        foreach (var battle in Battles)
        {
            Game.EnterBattle(battle);
            Partners.刷怪器.是否计时 = false;
            var (field, maps) = (Partners.Get<Ground>().Field, Partners.Get<导航管理器>());
            var hazards = SceneObject.FindAll<地形_熔岩>().ConvertAll(pool => pool.Require<BoxCollider>().Shape);
            var spots = field.Find("GK").Select(gate => ("gate", gate, 1.2f))
                .Append(("base car", field.BaseCar, 1.2f)).Append(("hero", field.BaseCar + HeroStart, 0.5f));
            foreach (var (what, spot, room) in spots)
            {
                var blocker = Physics.Overlap(Shape.Circle(spot, room), LayerMask.Of(Layers.Scenery))?.Owner;
                var isOpen = maps.地面导航地图!.IsWalkable(spot) && maps.空中导航地图!.IsWalkable(spot) && blocker is null
                    && !hazards.Exists(hazard => hazard.Contains(spot));
                Note(isOpen, $"{battle.Name}: the {what} at {spot} is shut in by {blocker?.Name ?? "a hazard"}");
            }

            List<string> answers = [];
            foreach (var gate in field.Find("GK"))
            {
                foreach (var map in (NavigationMap[])[maps.地面导航地图!, maps.空中导航地图!])
                {
                    map.RequestPath(gate, field.BaseCar, path => answers.Add(path is null ? $"no way from {gate}" : ""));
                }
            }

            Frames(2);
            Note(answers.Count == 2 * field.Find("GK").Count(), $"{battle.Name}: {answers.Count} ways answered");
            faults.AddRange(answers.Where(answer => answer.Length > 0).Select(answer => $"{battle.Name}: {answer}"));
        }

        Assert.Empty(faults);

        void Note(bool holds, string fault)
        {
            if (!holds)
            {
                faults.Add(fault);
            }
        }
    }

    /// <summary>A hero who stands on a belt goes the way that its letter in the plan and its arrows point.</summary>
    [Fact]
    public void EveryBeltCarriesTheHeroTheWayItsArrowsPoint()
    {
        (string Letter, Vector2 Way)[] letters = [("<", -Vector2.UnitX), (">", Vector2.UnitX), ("^", Vector2.UnitY), ("v", -Vector2.UnitY)];
        var levels = Levels.All.Where(level => level.Field.Find("<>^v").Any()).ToList();
        Assert.NotEmpty(levels);
        foreach (var level in levels)
        {
            Game.EnterBattle(level.Scene);
            Partners.刷怪器.是否计时 = false;
            var hero = Partners.玩家!;
            foreach (var (letter, way) in letters)
            {
                foreach (var place in level.Field.Find(letter))
                {
                    var belt = SceneObject.FindAll<模块_传送带>().Single(belt => belt.Position == place);
                    var arrows = (belt.传送上下程度 != 0f ? belt.传送带_上下 : belt.传送带_左右).Children.Single();
                    hero.Position = level.Field.BaseCar + HeroStart;
                    Seconds(0.3f);
                    hero.Position = place;
                    Seconds(0.3f);

                    // The arrows are drawn pointing left.
                    var (moved, pointed) = (hero.Position - place, -arrows.Right);
                    Assert.True(
                        Vector2.Dot(moved, way) > 0.3f && Vector2.Dot(pointed, way) > 0.9f,
                        $"In {level.Scene.Name} the belt {letter} at {place} moved the hero by {moved}, its arrows point {pointed}.");
                }
            }
        }
    }

    /// <summary>A pool of an area with a hazard puts it on a hero who stands in it; any other keeps him out.</summary>
    [Fact]
    public void EveryPoolHurtsOrBarsTheWayAsItsAreaSays()
    {
        foreach (var level in Levels.All.Where(level => level.Field.Find("P").Any()))
        {
            Game.EnterBattle(level.Scene);
            Partners.刷怪器.是否计时 = false;
            var (hero, ground) = (Partners.玩家!, Partners.Get<导航管理器>().地面导航地图!);
            var statuses = hero.Require<模块_状态属性>();
            foreach (var pool in level.Field.Find("P"))
            {
                hero.Position = pool;
                Seconds(0.7f);
                var (hazard, isIn) = (level.Area.Hazard, Vector2.Distance(hero.Position, pool) < 0.5f);
                var shown = (isIn, hazard is not null && statuses.查询状态(hazard.状态.状态类型), ground.IsWalkable(pool));
                Assert.True(
                    (hazard is not null, hazard is not null, hazard is not null) == shown,
                    $"In {level.Scene.Name} the pool at {pool}: in, hurt and walkable are {shown}.");

                hero.Position = level.Field.BaseCar + HeroStart;
                Seconds(hazard?.状态.剩余时间 + 0.5f ?? 0.1f);
            }
        }
    }

    /// <summary>
    /// On the hardest difficulty every wave of every page sends out as many enemies as the wave bar counts on, the
    /// groups that the difficulty adds included, and only the last one brings the boss.
    /// </summary>
    [Fact]
    public void EveryWaveSendsWhatTheWaveBarCountsOnAndTheLastBringsTheBoss()
    {
        foreach (var (level, page) in Levels.Pages)
        {
            Game.EnterBattle(level.Scene, page);
            Partners.总结.单局统计数据.当前难度 = Tuning.Reinforcements.Max(extra => extra.Difficulty);
            Partners.基地车!.Require<模块_基本属性>().是否无敌 = true;
            var spawner = Partners.刷怪器;
            var waves = spawner.数据.波次数据;
            Assert.Equal([waves.Count - 1], waves.Index().Where(wave => wave.Item.是否为boss波).Select(wave => wave.Index));
            for (var wave = 0; wave < waves.Count; wave++)
            {
                Game.SkipToWave(wave);
                Until(() => spawner.关卡状态 != 刷怪器.关卡状态枚举.正在出怪, seconds: 30f);

                // The last burst comes out one enemy after another.
                Frames(150);
                Assert.Equal(
                    (spawner.GroupsOf(wave).Sum(group => group.单位.Count * group.数量), wave == waves.Count - 1 ? 1 : 0),
                    (spawner.波次存活怪物.Count, spawner.存活boss.Count));
                spawner.波次存活怪物.Except(spawner.存活boss).ToList().ForEach(enemy => enemy.Destroy());
            }
        }
    }
}
