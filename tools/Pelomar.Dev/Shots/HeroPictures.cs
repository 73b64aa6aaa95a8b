/*
 * Stages one small battle for every picture and then acts on it by simulated input or by setting
 * values. Staged opens the desert level with the chosen hero, places two allies, lets 4.5 seconds
 * pass and aims to the right before it hands over. The hero shots hand over to UseSkill, and the
 * HUD shots to a few lines of their own with hero 0.
 */
namespace Pelomar.Dev;

/// <summary>Each hero in the middle of its skill, and the modes of the hero's HUD.</summary>
internal static class HeroPictures
{
    public static IEnumerable<Shot> All =>
    [
        .. AssetCatalogue.All<角色数据模板>().Select(hero =>
            Staged($"hero-{hero.id:00}-{hero.单位预制体.Name}", hero.id, UseSkill)),
        Staged("hud-building", 0, game =>
        {
            Input.Keyboard.Tap(Key.Digit2);
            Battles.PointAt(Partners.玩家!.Position + new Vector2(-1f, 1.2f));
            game.Frames(10);
        }),
        Staged("hud-inspecting", 0, game =>
        {
            // Space is pressed and not released, so it is still held when the click lands.
            Input.Keyboard.Press(Key.Space);
            Battles.PointAt(Partners.玩家!.Position + new Vector2(-1.5f, 1.5f));
            game.Frames(2);
            Input.Mouse.Tap(MouseButton.Left);
            game.Seconds(0.6f);
        }),
        Staged("hud-slot-card", 0, game =>
        {
            Input.Mouse.Position = WidgetDriver.PointOf(WidgetDriver.Find("栏位4"));
            game.Seconds(0.6f);
        }),
        Staged("hud-gamepad", 0, game =>
        {
            设置管理器.是否详细信息 = true;
            Battles.PointAt(Partners.基地车!.Position);
            game.Seconds(0.6f);
            Input.Gamepad.Connect();
            Input.Gamepad.Tap(GamepadButton.RightShoulder);
            game.Frames(10);
        }),
        Staged("hud-touch", 0, game =>
        {
            Input.Touches.Press(0, Display.Size * 0.2f);
            game.Frames(10);
        }),
        Staged("hud-revival", 0, game =>
        {
            Partners.玩家!.Require<模块_基本属性>().当前生命值 = 0f;
            game.Seconds(1.2f);
        }),
    ];

    private static Shot Staged(string name, int hero, Action<Sandbox> then) => new(name, game =>
    {
        game.EnterBattle(DesertLevels.岔路.Scene, hero: hero);
        var spot = Partners.玩家!.Position = Partners.基地车!.Position + new Vector2(4.5f, 0f);
        Guards.铁甲龟.Create(spot + new Vector2(-1.5f, 1.5f));
        Warriors.机械猩猩.Create(spot + new Vector2(-2f, -2f));
        模块_玩家_动力.当前动力 = 5f;
        game.Seconds(4.5f);
        Battles.PointAt(spot + new Vector2(4f, 0.5f));
        game.Frames(2);
        then(game);
    });

    private static void UseSkill(Sandbox game)
    {
        var hero = Partners.玩家!;
        for (var i = 0; i < 5; i++)
        {
            // Spreads the five from 3.5 to 5.9 units ahead, at heights that cycle through -0.6,
            // 0.4 and 1.4.
            Enemies.滚动仙人掌.Create(hero.Position + new Vector2(3.5f + (i * 0.6f), (i % 3) - 0.6f));
        }

        事件管理器_战斗.触发_获得金币(10f);
        Input.Mouse.Press(MouseButton.Left);
        game.Seconds(0.6f);
        Input.Mouse.Press(MouseButton.Right);
        // Heroes with either of these two are pictured 0.23 s after the right button goes down
        // (0.08 + 0.15), the others after 0.65 s.
        game.Seconds(hero.Has<DevouringSkill>() || hero.Has<词条_100192_阿璞鹅>() ? 0.08f : 0.5f);
        // Only these heroes let go of the right button; for the rest it stays down into the
        // picture.
        if (hero.Has<AimedShotSkill>() || hero.Has<模块_玩家_技能>())
        {
            Input.Mouse.Release(MouseButton.Right);
        }

        if (hero.Has<词条_100014_工程狮>())
        {
            Input.Mouse.Release(MouseButton.Left);
        }

        game.Seconds(0.15f);
    }
}
