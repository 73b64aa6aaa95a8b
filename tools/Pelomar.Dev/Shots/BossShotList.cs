/*
 * Stages boss fights in a sandbox game and stops each at a chosen moment. Ordinary bosses are
 * mostly met through Provoke, which wounds them and then waits for their move. The last fight goes
 * through Finale, which opens it and places the hero, and mostly on to Fight, which wakes the
 * boss, wounds it and lets time run. There the size of the wound picks the phase, and the seconds
 * pick the moment within it.
 */
namespace Pelomar.Dev;

/// <summary>Each area's boss at work, and every phase of the last fight.</summary>
internal static class BossShotList
{
    /// <summary>
    /// An area's first boss gets the plain name of the folder, and later ones add -2, -3 and so on.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        // Each boss on the last page that it takes.
        .. Areas.All.SelectMany(area => area.Bosses.Select((boss, turn) =>
            new Shot(turn == 0 ? $"boss-{area.Folder}" : $"boss-{area.Folder}-{turn + 1}",
                game => Provoke(game, area, area.Pages.Last(page => area.BossOn(page) == boss))))),
        new("boss-enraged", game =>
        {
            game.MeetBoss(Areas.燥热荒漠, page: 2).Require<模块_BOSS生命和狂暴>().BOSS生气时间 = 0f;
            game.Seconds(1f);
        }),
        new("boss-dying", game =>
        {
            var boss = game.MeetBoss(Areas.燥热荒漠, page: 2);
            UseKeyboard();
            game.Seconds(1.5f);
            boss.当前生命值 = -1f;
            game.Seconds(0.7f);
        }),
        new("boss-stray", game =>
        {
            game.EnterBattle(EndlessBattle.Scene, page: 9);
            UseKeyboard();
            // The car outlasts the skipped waves, then shows its ordinary health again.
            var car = Partners.基地车!.Require<模块_基本属性>();
            var ordinary = car.生命值;
            car.设定生命值(1e6f);
            game.SkipToWave(3, seconds: 27f);
            car.设定生命值(ordinary);
            game.Seconds(0.2f);
        }),
        Finale("1-asleep", (game, _) => game.Seconds(2f)),
        Finale("2-rising", (game, fight) =>
        {
            fight.刷怪器.下一波次初始化(2);
            game.Seconds(2.6f);
        }),
        Finale("3-thorns", (game, fight) => Fight(game, fight, wound: 0f, seconds: 8.6f)),
        Finale("4-grab", (game, fight) => Fight(game, fight, wound: 51_000f, seconds: 2.5f)),
        Finale("5-throw", (game, fight) => Fight(game, fight, wound: 51_000f, seconds: 4.6f)),
        Finale("6-staggered", (game, fight) => Fight(game, fight, wound: 135_000f, seconds: 1.2f)),
        Finale("7-furious", (game, fight) => Fight(game, fight, wound: 135_000f, seconds: 13f)),
        Finale("8-withering", (game, fight) => Fight(game, fight, wound: 1e6f, seconds: 3.8f)),
        Finale("9-ending", (game, fight) => Fight(game, fight, wound: 1e6f, seconds: 11f)),
        Finale("rage", (game, fight) => Fight(game, fight, wound: 1e6f, seconds: 13f), difficulty: 15),
        Finale("endless", (game, fight) =>
        {
            // Cuts this time to one second before the fight starts, so that the 11 seconds below
            // reach past it.
            fight.boss狂暴生存时间 = 1f;
            Fight(game, fight, wound: 1e6f, seconds: 11f);
        }, difficulty: 15),
    ];

    private static void UseKeyboard()
    {
        Input.Mouse.Position = Display.Size * new Vector2(0.7f, 0.7f);
        Input.Keyboard.Tap(Key.Z);
    }

    private static void Provoke(Sandbox game, Area area, int page)
    {
        var boss = game.MeetBoss(area, page);
        UseKeyboard();
        game.Seconds(2.5f);
        for (var i = 0; i < 75; i++)
        {
            // 75 hits of 1% of the health limit come to 75% before any reduction, which by itself
            // leaves the boss a quarter of its health.
            boss.Owner.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = boss.当前生命值上限 * 0.01f });
        }

        var move = boss.Get<BossMove>();
        // Stops 0.9 s before a full interval has passed, so an interval of 5 s waits 4.1 s. A boss
        // without a BossMove gets 3 s, and one whose interval isn't positive gets 1 s.
        game.Seconds(move is { Interval: > 0f } ? move.Interval - 0.9f : move is null ? 3f : 1f);
    }

    /// <summary>
    /// A difficulty above 0 also makes the fight go on for ever, so the default of 0 gives the one
    /// that ends.
    /// </summary>
    private static Shot Finale(string name, Action<Sandbox, 最终boss状态机> then, int difficulty = 0) =>
        new($"finale-{name}", game =>
        {
            var fight = game.EnterFinale(difficulty, goesOnForEver: difficulty > 0);
            Partners.玩家!.Position = new Vector2(1f, -1f);
            UseKeyboard();
            then(game, fight);
        });

    private static void Fight(Sandbox game, 最终boss状态机 fight, float wound, float seconds)
    {
        game.Wake(fight);
        fight.Wound(wound);
        game.Seconds(seconds);
    }
}
