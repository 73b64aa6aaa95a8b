namespace Pelomar.Content;

/// <summary>The archetype of every battle scene.</summary>
public static class Battle
{
    // At the usual camera height a wide screen then shows about 22 by 12.5 units.
    private const float ViewScale = 1.25f;

    private static readonly Vector2 HeroPlace = new(0f, -1.5f);

    // The plates along the top and the build bar along the bottom; on a touch screen also the sticks and buttons.
    // At the top the countdown, a boss bar and the banner can stack up under the wave plate.
    private static readonly Edges HudMargins = new(190, 360, 190, 240);
    private static readonly Edges TouchHudMargins = new(370, 360, 590, 240);

    /// <summary>Follows the hero, but never shows much more of the surroundings than the HUD covers.</summary>
    public static readonly Template 摄像机 = new(常数类.命名_摄像机, rig =>
    {
        var eye = rig.AddChild("camera").Add<Camera>(camera =>
        {
            camera.HalfHeight = 7.5f;
            camera.Background = Partners.Peek<Ground>()?.Area.Ground ?? Colour.Ink;
        });
        rig.With<摄像机_震动>(shake => shake.摄像机 = eye.Owner);
        rig.With<摄像机固定>(follow =>
        {
            (follow.摄像机, follow.ViewScale) = (eye, ViewScale);
            follow.Bounds = Battlefield.Bounds;
            (follow.HudMargins, follow.TouchHudMargins) = (HudMargins, TouchHudMargins);
        });
    });

    public static readonly Template 后处理 = new(nameof(后处理), holder => holder
        .With<后处理管理器_版号>(effects => effects.材质 = new ImageEffect { Vignette = Colour.Ink.Faded(0.3f) }));

    public static readonly Template 路径显示 = new("路径显示", route => route.With<路径显示>(lines =>
    {
        lines.线渲染_地面 = AddRouteLine(route, "ground", Colour.Hex("#ff6a5ce0"));
        lines.线渲染_空中 = AddRouteLine(route, "air", Colour.Hex("#ffffffc0"));
    }));

    /// <summary>The page of the map that the run is on.</summary>
    public static int Page =>
        Math.Clamp(Partners.Peek<总结脚本>()?.地图存档.当前地图页位置 ?? 0, 0, Tuning.Pages.Count - 1);

    /// <summary>Everything that a battle needs, the frame included. Returns "世界", for a scene to refine.</summary>
    public static SceneObject AddBattle(this SceneBuilder scene, Battlefield field, 攻击波次数据模板 waves)
    {
        scene.AddFrame().AddOnce(后处理);
        scene.AddNavigation();
        var world = scene.AddWorld(waves);
        scene.AddTerrain(field);
        scene.AddGates(field, world.Require<刷怪器>());
        scene.AddRewardList(SetRewards).With<场景切换存活脚本>();
        scene.AddSpawnPoints(field);
        scene.AddLoot(field);
        scene.Add(常数类.命名_画布).AsCanvas().AddChild(广播器.HudName).Stretched().WithBattleHud().AddHeroHud();
        scene.Find(常数类.命名_画布)!.AddVoteDice();
        return world;
    }

    /// <summary>"世界" with no more than a unit needs to be alive: no waves and no building.</summary>
    internal static SceneObject AddQuietWorld(this SceneBuilder scene) => scene.Add(常数类.命名_世界)
        .With<阵营数据库>(factions => factions.当前阵营关系 = Factions.Relations())
        .With<效果物体引用器>(Libraries.FillSlots)
        .With<世界事件系统>()
        .With<yy引用实例数据库>();

    private static SceneObject AddWorld(this SceneBuilder scene, 攻击波次数据模板 waves) => scene.AddQuietWorld()
        .With<场景切换按钮>()
        .With<精英怪概率>()
        .WithBuilding()
        .With<刷怪器>(spawner => (spawner.数据, spawner.路径显示预制体) = (waves, 路径显示))
        .With<BattleSounds>();

    internal static void AddNavigation(this SceneBuilder scene) => scene.Add(常数类.命名_导航管理器, holder => holder
        .With<导航管理器>(maps =>
        {
            var size = Battlefield.Bounds.Size;
            maps.地面导航地图 = holder.AddChild("ground").Add<NavigationMap>(map => map.Size = size);
            maps.空中导航地图 = holder.AddChild("air").Add<NavigationMap>(map => (map.Size, map.IsAir) = (size, true));
        }));

    private static void AddGates(this SceneBuilder scene, Battlefield field, 刷怪器 spawner)
    {
        foreach (var place in field.Find("GK"))
        {
            var gate = scene.Add("出怪口").At(place).AsGate(field.Area);
            spawner.出怪口.Add(gate);
            if (field.Find("K").Contains(place))
            {
                spawner.boss出怪口.Add(gate);
            }
        }
    }

    private static SceneObject AsGate(this SceneObject gate, Area area)
    {
        gate.OnLayer(Layers.Reserved).With<CircleCollider>(zone => (zone.Radius, zone.IsTrigger) = (1.4f, true));
        gate.AddChild("burrow").At(0, -0.3f).Showing(area.Art("gate"), DrawLayer.Marks, order: -1);

        var marker = gate.AddChild("marker").Showing(Sprite.Named("areas/gate-pointer"), DrawLayer.Overhead);
        marker.AddChild("sign").Showing(Sprite.Named("areas/gate-sign"), DrawLayer.Overhead, order: 1).With<Upright>();
        marker.Playing(new Clip(0.9f, loops: true).Grow("", [1f, 1.12f, 1f]));

        // The margin keeps it clear of the HUD's plates.
        var indicator = gate.Add<WaypointIndicator>(made => (made.Marker, made.Margin) = (marker, new(1f, 3.1f)));
        return gate.With<出怪口显示>(display => display.指示器脚本 = indicator);
    }

    private static void AddLoot(this SceneBuilder scene, Battlefield field)
    {
        foreach (var place in field.Find("M").OrderBy(mine => Vector2.Distance(mine, field.BaseCar)).Take(Tuning.Mines))
        {
            scene.Add(Fixtures.矿山_荒漠).At(place);
        }

        foreach (var place in field.Find("x"))
        {
            scene.Add(Fixtures.补给箱).At(place);
        }
    }

    private static void SetRewards(奖励列表脚本 rewards)
    {
        (rewards.金币奖励, rewards.金币奖励区间) = (Tuning.Gold + (Page * Tuning.GoldPerPage), (0, Tuning.LuckyGold));
        (rewards.炮台奖励, rewards.奖励单位等级) = (1, Tuning.RewardGrades[Page]);
        (rewards.升级词缀奖励, rewards.动力炉掉率) = (1, Tuning.ReactorChance);
    }

    private static void AddSpawnPoints(this SceneBuilder scene, Battlefield field)
    {
        scene.Add("出生点").At(field.BaseCar + HeroPlace).With<出生点>(start =>
        {
            start.摄像机 = 摄像机;
            start.瞄准辅助 = Pointers.瞄准辅助;
            start.移动端ui = TouchControls.移动端UI;
        });
        scene.Add("基地车出生点").At(field.BaseCar).With<基地车出生点>();
    }

    private static LineRenderer AddRouteLine(SceneObject route, string name, Colour colour) =>
        route.AddChild(name).Add<LineRenderer>(line =>
        {
            (line.Colour, line.Opacity, line.DashSprite) = (colour, 0f, Sprite.Named("areas/route-arrow"));
            (line.DashSpacing, line.DashSpeed) = (0.95f, 1.2f);
        });
}
