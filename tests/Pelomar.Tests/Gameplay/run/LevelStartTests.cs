/*
 * Checks what a level sets up before and around its first wave: the hero and camera from the spawn
 * point, the route lines, the marker of a distant gate, and the removal of a unit that blocks the
 * way. The helpers at the end extend the bare level with a spawn point or with navigation and a
 * route template. The tests then let time pass and compare positions, opacities and the camera's
 * half height.
 */
namespace Pelomar.Tests;

public sealed class LevelStartTests : LevelTest
{
    [Theory]
    [InlineData(940, 1920, 7)]
    [InlineData(940, 1440, 10)]
    [InlineData(SceneIds.TutorialBattle, 1920, 5)]
    public void TheSpawnPointBringsUpTheCameraAndTheHero(int level, int screenWidth, float halfHeight)
    {
        // The window's shape must be set before the level opens, since the camera is fitted to it.
        // 1920 by 1080 gives 7 and the narrower 1440 by 1080 gives 10.
        Display.Size = new Vector2(screenWidth, 1080);
        List<SceneObject> announced = [];
        // Subscribed before the level is entered, or the hero's arrival would be missed. The list
        // also shows a hero announced twice.
        Partners.战斗事件.事件_玩家生成.Add((hero, _) => announced.Add(hero));
        EnterLevelWithSpawnPoint(level);

        Assert.Equal([Partners.玩家!], announced);
        Assert.Equal(new Vector2(3, 4), Partners.玩家!.Position);
        Assert.Equal(halfHeight, Camera.Main!.HalfHeight, 0.01f);
    }

    [Theory]
    [InlineData(1920, 1440, 10)]
    [InlineData(1440, 2560, 7)]
    [InlineData(1920, 2560, 7)]
    [InlineData(1440, 1024, 10)]
    public void AResizedWindowSeesAsFarAsOneOpenedAtItsNewShape(int screenWidth, int resizedWidth, float halfHeight)
    {
        Display.Size = new Vector2(screenWidth, 1080);
        EnterLevelWithSpawnPoint(940);
        Display.Size = new Vector2(resizedWidth, 1080);
        // The camera needs time to take up the new shape. Widening to 2560 still gives 7, and
        // narrowing to 1024 still gives 10.
        Seconds(1.6f);
        Assert.Equal(halfHeight, Camera.Main!.HalfHeight, 0.01f);
    }

    [Fact]
    public void RoutesShowBeforeAWaveAndGoOutWhenItStarts()
    {
        var route = EnterLevelWithRoute();
        PlaceBaseCar();
        Spawner.倒计时 = 3;
        Seconds(1.5f);
        Assert.Equal((1f, 0f), (route.线渲染_地面.Opacity, route.线渲染_空中.Opacity));
        // The line runs from the west gate at (-10, 0) to the base car at the origin.
        Assert.Equal((new Vector2(-10, 0), Vector2.Zero), (route.线渲染_地面.Points[0], route.线渲染_地面.Points[^1]));

        // That makes 4.5 seconds in all, past the countdown of 3, so the wave has begun.
        Seconds(3);
        Assert.Equal(0, route.线渲染_地面.Opacity);

        // A rebuilt map shows both lines again for a short while, the air route included, even
        // though the wave is running.
        Partners.Get<导航管理器>().重新生成地图();
        Seconds(1.5f);
        Assert.Equal((1f, 1f), (route.线渲染_地面.Opacity, route.线渲染_空中.Opacity));
        Seconds(2);
        Assert.Equal((0f, 0f), (route.线渲染_地面.Opacity, route.线渲染_空中.Opacity));
    }

    [Fact]
    public void AUnitThatShutsTheRouteGivesWay()
    {
        EnterLevelWithRoute();
        PlaceBaseCar();
        var warnings = 0;
        Partners.系统事件.事件_广播.Add((_, _) => warnings++);
        var blocker = 词条_100001_传统塔防.最新放置单位 = Unit("blocker").Create();
        // Standing at x = -5 and 300 high, the wall cuts the west gate off from the base car with
        // no way round.
        var wall = 词条_100001_传统塔防.最新碰撞映射 = SceneObject.Create("wall", made => made.At(-5, 0)
            .With<BoxCollider>(box => box.Size = new Vector2(1, 300)).With<NavigationObstacle>());
        // The blocked route is noticed when the map is rebuilt, so the latest unit and its wall
        // must be set before this.
        Partners.Get<导航管理器>().重新生成地图();
        Seconds(0.5f);

        Assert.NotEqual(0, warnings);
        Assert.False(wall.IsAlive);
        Assert.Equal(-4, blocker.Require<模块_基本属性>().抗性);
    }

    [Fact]
    public void AGatesMarkerStaysOnScreenWhileItsWaveIsAwaited()
    {
        EnterLevel(more: scene =>
        {
            scene.Add("camera").With<Camera>();
            var gate = scene.Add("far gate").At(100, 0);
            var indicator = gate.Add<WaypointIndicator>(made => made.Marker = gate.AddChild("marker"));
            gate.With<出怪口显示>(display => display.指示器脚本 = indicator);
        });
        Assert.Null(SceneObject.Find("marker"));

        PlaceBaseCar();
        Frames();
        // The gate lies at x = 100, far out of view, so the marker has to be held near the right
        // edge of the screen.
        Assert.InRange(SceneObject.Find("marker")!.Position.X, 7, 8.9f);
        // Just longer than the one second that the wave waits.
        Seconds(1.1f);
        Assert.Null(SceneObject.Find("marker"));
    }

    private void EnterLevelWithSpawnPoint(int level)
    {
        // The hero library is filled first because the spawn point takes the hero from it on
        // entering.
        Partners.英雄库.英雄列表 = [new() { 角色数据 = new() { Name = "hero", 单位预制体 = Unit("hero") } }];
        var camera = new Template("rig", rig => rig.With<Camera>().With<摄像机固定>());
        EnterLevel(index: level, more: scene => scene.Add("出生点").At(3, 4).With<出生点>(point => point.摄像机 = camera));
        Seconds(1.6f);
    }

    private 路径显示 EnterLevelWithRoute()
    {
        EnterLevel(more: scene =>
        {
            scene.Add(常数类.命名_导航管理器).With<导航管理器>(maps => maps.地面导航地图 = maps.Owner.Add<NavigationMap>());
            scene.Find(常数类.命名_世界)!.Require<刷怪器>().路径显示预制体 = new Template("route", route => route
                .With<路径显示>(lines => (lines.线渲染_地面, lines.线渲染_空中) = (Line(route), Line(route))));
        });
        // The routes list themselves as the level starts, so this is valid only after entering.
        return 路径显示.路径显示列表[0];
    }

    /// <summary>
    /// Starts invisible, so any opacity a test sees was given by the route display.
    /// </summary>
    private static LineRenderer Line(SceneObject route) => route.Add<LineRenderer>(line => line.Opacity = 0);
}
