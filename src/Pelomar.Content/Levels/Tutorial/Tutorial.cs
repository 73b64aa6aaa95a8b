using static Pelomar.Content.Enemies;
using static Pelomar.Content.Waves;

namespace Pelomar.Content;

/// <summary>The tutorial: a drill, a first battle and a send-off. The node numbers are the controller's.</summary>
public static class Tutorial
{
    private const float WayOutRadius = 1.5f;

    private static readonly Battlefield Yard = new(Areas.燥热荒漠, """
        . . . . . . . . . . . . O . . . . .
        . . . . . . . . . . . . O . . . . .
        . . T . . . . . . . . . O . . T . .
        . . . . . . . . . . . . O . . . . .
        . . . . . B . . . . . . O . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . . . . . . . . O . . . . .
        . . . o . . . . . . . . O . . . o .
        . . . . . . . T . . . . O . . . . .
        . . . . . . . . . . . . O . . . . .
        . . . . . . . . . . . . O . . . . .
        """);

    private static readonly Battlefield Front = new(Areas.燥热荒漠, """
        . . . . . . . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . T . . . . . . . . O . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . M . . . . . . . . . . . .
        . . . . . . . B . . . . . . . G . .
        . . . M . . . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . o . . . . . . . T . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        """);

    private static readonly Template 训练靶 = new(nameof(训练靶), dummy => dummy
        .Foe(2001, Sprite.Named("enemies/蘑菇怪")).HealthBar(Effects.Blood).Health(60).Speed(0f));

    private static readonly Lazy<攻击波次数据模板> Raids = new(BuildWaves);

    /// <summary>What the way out is kept clear of: what keeps units from being built, and the units themselves.</summary>
    private static readonly LayerMask Standing =
        PlacementGrid.Blockers.Bits | LayerMask.Of(Layers.FriendlyWalkers, Layers.Walkers, Layers.Fliers).Bits;

    /// <summary>Half-cell steps out to three and a half units, nearest first.</summary>
    private static readonly Vector2[] WayOutOffsets =
        [.. 词条_100025_举起禽甲_玩家.SpiralMatrixIII(15, 15).Select(cell => cell * 0.5f).OrderBy(cell => cell.LengthSquared())];

    public static readonly Scene Drill = new(常数类.场景id_新手教程, "新手教程", BuildDrill) { Kind = SceneKind.SoloRun };

    public static readonly Scene FirstBattle =
        new(SceneIds.TutorialBattle, "新手教程_战斗", BuildBattle) { Kind = SceneKind.SoloRun };

    public static readonly Scene SendOff =
        new(SceneIds.TutorialEnd, "新手教程_结业", SendOffScreen.Build) { Kind = SceneKind.SoloRun };

    private static 攻击波次数据模板 BuildWaves()
    {
        var table = Table(
            "教程的波次",
            enemyLevel: 0,
            Wave(4f, Group(0.5f, 2, 蘑菇怪), Group(3f, 2, 蘑菇怪)),
            Wave(20f, Group(0.5f, 3, 蘑菇怪), Group(3f, 3, 蘑菇怪)),
            Wave(5f, Group(0.5f, 5, 豌豆爬虫), Group(3f, 4, 蘑菇怪), Group(3f, 2, 射手仙人掌, 豌豆爬虫)));
        table.是否被动刷怪 = true;

        // A lesson waits for its pupil.
        table.波次数据.ForEach(wave => wave.上限时间 = 600f);
        return table;
    }

    private static void BuildDrill(SceneBuilder scene)
    {
        var hud = scene.AddTrainingGround(Yard);
        scene.Find(常数类.命名_世界)!.With<OnFoot>();
        hud.FindChild(BattleHud.Middle)!.Inactive();
        hud.FindChild("base car")!.Inactive();
        hud.FindChild("hero")!.Inactive();

        var lessons = new Lessons(scene, "操练", nodes: 6) { Controller = { 场景1 = true } };
        lessons.Ask(0, "移动", Instructions.Walk).SetActive(true);
        lessons.Check(0, check => check.进入计数 = true, lessons.Controller.节点预制体[0]!.AddMark(new(-2.5f, 0.8f)).Sensing());

        var range = lessons.Ask(1, "射击", Instructions.Shoot, checks: 3);
        foreach (var place in (Vector2[])[new(1.5f, 4f), new(2.5f, 2f), new(2f, 0f)])
        {
            lessons.Check(1, check => check.被摧毁时计数 = true, range.AddChild(训练靶).At(place));
        }

        lessons.Say(2);
        // The warm-up is over once the skill has been used and the crowd is gone, however it went.
        Vector2[] crowded = [new(1.5f, 2.6f), new(2.3f, 1.8f), new(1.5f, 1f)];
        var crowd = lessons.Ask(3, "技能", Instructions.Skill, checks: 1 + crowded.Length);
        lessons.Check(3, check => check.玩家技能计数 = true, crowd);
        foreach (var place in crowded)
        {
            lessons.Check(3, check => check.被摧毁时计数 = true, crowd.AddChild(训练靶).At(place));
        }

        lessons.Say(4);
        lessons.Ask(5, "出发", Instructions.Walk).AddMark(new(8.8f, 0.3f), 1.3f).Sensing().With<触发区域>();
        scene.AddBarrier(new(7f, -1.6f));
        scene.AddWayToTheFront();
    }

    private static void BuildBattle(SceneBuilder scene)
    {
        var hud = scene.AddTrainingGround(Front);
        scene.Find(常数类.命名_世界)!.With<HoldsFirstWave>().With<LeavesTheRocksToThePupil>();

        var lessons = new Lessons(scene, "战斗", nodes: 17) { Controller = { 场景2 = true, 出怪口 = scene.Find("出怪口") } };
        lessons.Say(0, 1);
        lessons.Ask(2, "基地车", Instructions.Park);
        lessons.Check(2, check => check.放置基地车计数 = true);
        lessons.Controller.节点预制体[2] = hud.FindChild("hero")!.Inactive();

        // The pupil learns to shoot first, so the gun is not switched to auto-fire behind their back.
        hud.GetInChildren<自动攻击开关>(includeInactive: true)!.跟随默认设置 = false;
        lessons.Controller.新手教程_基地车放置提示 = scene.Add("parking").Inactive().AddMark(Front.BaseCar, 1.6f).Parent;

        lessons.Say(3, 4);
        lessons.Upon(3, () => Partners.战斗事件.触发_玩家自动攻击(false));
        var mine = lessons.Ask(5, "矿山", Instructions.Shoot).AddChild(Fixtures.矿山_荒漠).At(1f, 3f).Health(160);
        mine.AddMark(Vector2.Zero);
        lessons.Check(5, check => check.被摧毁时计数 = true, mine);

        // The camera follows the hero, who stays by the car, and the car may be parked anywhere.
        lessons.Upon(5, () => mine.Position = BesideTheCar(Partners.基地车?.Position ?? Front.BaseCar));

        // The trickle of power keeps a spendthrift from getting stuck.
        lessons.Say(6);
        lessons.Ask(7, "炮台", Instructions.Build("2")).At(Front.BaseCar + new Vector2(0f, -2f))
            .With<模块_定时生成>(trickle => (trickle.生成物, trickle.计时器) = (Pickups.动力, 6f));
        lessons.Check(7, check => check.放置计数 = true);
        lessons.Say(8);
        AddWaveLessons(lessons, hud);
    }

    private static void AddWaveLessons(Lessons lessons, SceneObject hud)
    {
        lessons.Await(9);
        lessons.Upon(9, () => Partners.刷怪器.开始计时());
        lessons.Check(9, check => check.波次计数1 = true);

        lessons.Say(10);
        lessons.Ask(11, "守卫", Instructions.Build("1"));
        lessons.Controller.放置稻草鸡子控制 = lessons.Check(11, null);
        lessons.Upon(11, () =>
        {
            Partners.Get<建造系统>().背包cd初始化();
            hud.GetAllInChildren<栏位单元>()[0].是否开启 = true;
        });

        lessons.Say(12);
        lessons.Check(12, check => check.波次计数2 = true);
        lessons.Ask(13, "坚守", Instructions.Shoot);
        lessons.Check(13, check => check.波次计数3 = true);
        lessons.Say(14);

        // The task panel of the last wave stays up through this node, so it is put away by hand.
        lessons.Upon(14, () => lessons.Controller.节点任务[13]!.SetActive(false));
        var exit = lessons.Await(15);
        var ring = exit.AddMark(Vector2.Zero, WayOutRadius).Sensing().With<模块_新手教程_触发区域>(area =>
            (area.触发时间, area.触发区域) = (2f, area.Require<RingRenderer>()));

        // Wherever the battle has taken the hero, the way out opens in sight, toward the middle of the field.
        lessons.Upon(15, () =>
        {
            var hero = Partners.玩家?.Position ?? Front.BaseCar;
            ring.Position = OpenGroundNear(hero + new Vector2(hero.X > 0f ? -3f : 3f, hero.Y > 0f ? -2f : 2f));
            exit.SetActive(true);
        });
    }

    /// <summary>
    /// The nearest spot to this one where the way out lies on the field with nothing standing on it, since a ring
    /// opened under the pupil's turrets or the car is half hidden. Where all is taken nearby, the spot itself.
    /// </summary>
    private static Vector2 OpenGroundNear(Vector2 wanted)
    {
        var field = Battlefield.Bounds.Expanded(-WayOutRadius);
        foreach (var offset in WayOutOffsets)
        {
            var spot = wanted + offset;
            if (field.Contains(spot) && PlacementGrid.IsFree(spot, new Vector2(2f * WayOutRadius), Standing))
            {
                return spot;
            }
        }

        return wanted;
    }

    /// <summary>
    /// Up and to the right of the car, unless that is off the field: a car parked by the edge would put the rock
    /// out of sight and out of the hero's reach, and its power where it cannot be picked up.
    /// </summary>
    private static Vector2 BesideTheCar(Vector2 car)
    {
        var (spot, field) = (car + new Vector2(3f, 2f), Battlefield.Bounds.Expanded(-Battlefield.Cell));
        return new(spot.X > field.Right ? car.X - 3f : spot.X, spot.Y > field.Top ? car.Y - 2f : spot.Y);
    }

    /// <summary>A battle that places no base car and pays no reward. Returns the root of its HUD.</summary>
    private static SceneObject AddTrainingGround(this SceneBuilder scene, Battlefield field)
    {
        scene.AddBattle(field, Raids.Value).With<RecruitsKit>();
        scene.Find("基地车出生点")!.Inactive();
        scene.Find(常数类.命名_奖励列表)!.Without<场景切换存活脚本>();
        var hud = scene.Find(常数类.命名_画布)!.FindChild(广播器.HudName)!;
        hud.FindChild("corner/coins")!.Inactive();
        hud.FindChild("hero/基地车放置")!.With<基地车放置>(slot => slot.是否新手教程 = true);
        return hud;
    }

    private static void AddBarrier(this SceneBuilder scene, Vector2 place)
    {
        var barrier = scene.Add(模块_教程_总控制.BarrierName).At(place).OnLayer(Layers.Scenery).With<StandsAmongUnits>()
            .With<BoxCollider>(box => (box.Size, box.Offset) = (new Vector2(0.4f, 3.4f), new Vector2(0f, 1.7f)));
        barrier.AddChild("arm").Showing(Sprite.Named("areas/barrier-arm"), DrawLayer.Figures);
        barrier.Add<Animator>(animator => animator.Enabled = false).Add(StateMachine.Playing(new Clip(1f)
            .Turn("arm", [0f, -90f])
            .Call<BoxCollider>(0.5f, box => box.Enabled = false)));
    }

    /// <summary>What the ring beyond the barrier sets off.</summary>
    private static void AddWayToTheFront(this SceneBuilder scene)
    {
        var script = scene.Add(教程关控制脚本.ObjectName);
        var (way, departure) = (script.Add<新手教程场景切换>(), script.AddChild("departure").Inactive().Sound(Sounds.Reward));
        departure.OnShown(way.教程场景切换1);
        script.With<教程关控制脚本>(made => made.对话框 = [departure]);
    }

    /// <summary>A turret in the second slot; the first is kept for the guard that comes later.</summary>
    private sealed class RecruitsKit : Component
    {
        protected override void OnCreated() => Partners.总结.当前携带炮台 = [new(), new() { 炮台id = 1 }];
    }

    /// <summary>Shows the hero and moves the camera in, which otherwise waits for a base car.</summary>
    private sealed class OnFoot : Component
    {
        protected override void OnCreated() => Partners.战斗事件.事件_玩家生成.Add(Reveal);

        private void Reveal(SceneObject hero, 联机状态 side)
        {
            hero.Require<模块_玩家_死亡>().是否初始不隐身 = true;
            Require<建造系统>().镜头缩小到正常();
        }
    }

    /// <summary>Keeps the base car's gun off the crystal rocks, which the pupil is to break and collect.</summary>
    private sealed class LeavesTheRocksToThePupil : Component
    {
        protected override void OnStart() => Partners.战斗事件.事件_基地车生成.Add(this, static car =>
        {
            // The gun's list may be shared with others of its kind, so it gets a list of its own.
            if (car.Get<模块_攻击>() is { } gun)
            {
                gun.排除的单位定位 = [.. gun.排除的单位定位, 单位定位枚举.矿山];
            }
        });
    }

    /// <summary>Stops the countdown that parking the base car starts, until the coach is done.</summary>
    private sealed class HoldsFirstWave : Component
    {
        protected override void OnStart() =>
            Partners.战斗事件.事件_基地车生成.Add(this, _ => Partners.刷怪器.是否计时 = false);
    }
}
