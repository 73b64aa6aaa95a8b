/*
 * Lists the shots of battles, each a name and a lambda that sets the battle up once a sandbox game
 * is handed to it. Overview, AtEdge and InDesert serve the whole levels, the screen edges and the
 * single moments. Each of them enters its battle before it touches the hero, the car or the waves,
 * which are reached through Partners. Fortify puts up a defence for the moments that need one.
 */
namespace Pelomar.Dev;

/// <summary>Every level as a whole, and the moments of a battle that have a HUD of their own.</summary>
internal static class BattleShots
{
    /// <summary>
    /// The edge shots cross two window sizes, four corners and touch off or on, which makes 16,
    /// with names such as edge-1024x768-top-left-touch.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. Levels.All.Select(level =>
            new Shot($"field-{level.Scene.Index}-{level.Scene.Name}", game => Overview(game, level))),
        .. from screen in WindowSizes
           from corner in Corners
           from onTouch in (bool[])[false, true]
           select new Shot(
               $"edge-{screen.X}x{screen.Y}-{corner.Name}{(onTouch ? "-touch" : "")}",
               game => AtEdge(game, screen, corner.Towards, onTouch)),
        InDesert("battle-call", game =>
        {
            Partners.Get<模块_波次倒计时UI>().Require<WavePanel>().StartWave();
            game.Seconds(0.6f);
        }),
        InDesert("battle-wave", game =>
        {
            设置管理器.是否伤害统计 = true;
            Partners.系统事件.触发_界面切换();
            Fortify();
            game.SkipToWave(3, seconds: 17f);
        }),
        InDesert("battle-boss", game =>
        {
            Fortify();
            game.SkipToWave(Partners.刷怪器.波次 - 1, seconds: 21f);
        }),
        InDesert("battle-numbers", game =>
        {
            // Fortify moves the hero, so it must come before the target is placed next to the
            // hero.
            Fortify();
            game.Seconds(1f);
            var target = Enemies.蘑菇怪.Create(Partners.玩家!.Position + new Vector2(3f, 0.5f));
            if (target.Get<模块_基本属性>() is { } basics)
            {
                // The eight hits below add up to 76 (6 to 13), so this much health keeps the
                // target alive for the critical one.
                basics.生命值 = 10000f;
                basics.运算生命值();
            }

            for (var i = 0; i < 8; i++)
            {
                target.Send(消息.受到伤害, 6f + i);
                game.Seconds(0.07f);
            }

            target.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 28f, 是否暴击 = true, 暴击倍率 = 1f });
            game.Seconds(0.08f);
        }),
        InDesert("battle-base-hit", game =>
        {
            game.Seconds(1f);
            for (var i = 0; i < 4; i++)
            {
                Partners.基地车!.Send(消息.受到伤害, 120f);
                game.Seconds(0.1f);
            }
        }),
        InDesert("battle-unit-lost", game =>
        {
            var turret = Turrets.青蛙炮台.Create(Partners.玩家!.Position + new Vector2(3f, 0.5f));
            game.Seconds(1f);
            turret.Require<模块_基本属性>().当前生命值 = -1f;
            game.Seconds(0.2f);
        }),
        InDesert("battle-won", game =>
        {
            Partners.刷怪器.下一波次初始化(Partners.刷怪器.波次);
            Partners.刷怪器.延迟结算();
            game.Seconds(4f);
        }),
    ];

    // The narrowest and the widest screens that the window is made for.
    private static readonly Vector2[] WindowSizes = [new(1024, 768), new(2560, 1080)];

    private static readonly (string Name, Vector2 Towards)[] Corners =
        [("top-left", new(-1, 1)), ("top-right", new(1, 1)), ("bottom-left", new(-1, -1)), ("bottom-right", new(1, -1))];

    /// <summary>The hero in a corner of a field with a gate in each, the camera as far over as it goes.</summary>
    private static void AtEdge(Sandbox game, Vector2 screen, Vector2 towards, bool onTouch)
    {
        Display.Size = screen;
        game.EnterBattle(BeachLevels.沉船.Scene);
        // Maps the direction from -1..1 to 0..1 of the screen, with y upwards: top-left on
        // 1024x768 gives (0, 768).
        Input.Mouse.Position = screen * (Vector2.One + towards) / 2f;
        Input.Keyboard.Tap(Key.Z);
        if (onTouch)
        {
            game.Frames(2);
            Input.Touches.Press(0, screen * new Vector2(0.5f, 0.95f));
            game.Frames(2);
            Input.Touches.Release(0);
        }

        game.SkipToWave(0, seconds: 4f);
        // Half the field's size along the direction leads to the corner itself, and taking the
        // direction off again leaves the hero one unit inside both edges.
        Partners.玩家!.Position = Battlefield.Bounds.Centre + (Battlefield.Bounds.Size / 2f * towards) - towards;
        game.Seconds(3f);
    }

    private static Shot InDesert(string name, Action<Sandbox> then) => new(name, game =>
    {
        game.EnterBattle(DesertLevels.岔路.Scene);
        Input.Mouse.Position = Display.Size * new Vector2(0.7f, 0.55f);
        Input.Keyboard.Tap(Key.Z);
        then(game);
    });

    /// <summary>
    /// Places everything relative to the base car, so a battle must be open. The hero ends up 6
    /// units to the right of the car, behind the two 铁甲龟.
    /// </summary>
    private static void Fortify()
    {
        var car = Partners.基地车!.Position;
        Turrets.青蛙炮台.Create(car + new Vector2(5, 2));
        Turrets.青蛙炮台.Create(car + new Vector2(5, -2));
        Nests.黄蜂巢穴.Create(car + new Vector2(2, 3));
        Guards.铁甲龟.Create(car + new Vector2(8, 1));
        Guards.铁甲龟.Create(car + new Vector2(8, -1.5f));
        Partners.玩家?.Position = car + new Vector2(6, 0);
    }

    private static void Overview(Sandbox game, Level level)
    {
        game.EnterBattle(level.Scene, level.Area.Pages[^1]);
        Battles.PointAt(level.Field.BaseCar);
        game.SkipToWave(3, seconds: 6f);
        // The canvas is hidden and the camera moved only after the wave has run. The picture then
        // shows 28 units of field height around the origin, without the HUD.
        Partners.画布!.SetActive(false);
        Partners.摄像机!.Position = Vector2.Zero;
        Camera.Main!.HalfHeight = 14f;
    }
}
