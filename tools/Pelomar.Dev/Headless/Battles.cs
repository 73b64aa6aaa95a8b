namespace Pelomar.Dev;

/// <summary>The short way into a battle, for tests and pictures.</summary>
public static class Battles
{
    private static readonly int[] PlainUnits = [1, 5, 11, 31, 30];

    /// <summary>Opens a battle with a run made ready for it, and returns once the base car stands.</summary>
    /// <param name="units">The ids of the carried units; a few plain ones unless given.</param>
    public static void EnterBattle(this Sandbox game, Scene battle, int page = 0, int hero = 0, params int[] units)
    {
        Scenes.Load(Preparation(page, hero, units));
        game.Frames(2);
        Scenes.Load(battle);
        if (!game.Until(() => Partners.基地车 is not null, seconds: 2f))
        {
            throw new InvalidOperationException($"{battle} placed no base car.");
        }

        game.Frames(2);
    }

    /// <summary>Runs the level on until a wave, counted from 0, has been coming for some seconds.</summary>
    public static void SkipToWave(this Sandbox game, int wave, float seconds = 0f)
    {
        Partners.刷怪器.下一波次初始化(wave);
        Partners.刷怪器.倒计时 = 0f;
        game.Frames();
        game.Seconds(seconds);
    }

    /// <summary>Puts the mouse over a point of the field.</summary>
    public static void PointAt(Vector2 point) => Input.Mouse.Position = Camera.Main!.WorldToScreen(point);

    private static Scene Preparation(int page, int hero, int[] units) => new(998, "Before the battle", scene =>
        scene.AddFrame().Add("run").With<Outfitter>(outfitter =>
            (outfitter.Page, outfitter.Hero, outfitter.Units) = (page, hero, units is [] ? PlainUnits : units)));

    private sealed class Outfitter : Component
    {
        public int Page;
        public int Hero;
        public int[] Units = [];

        protected override void OnStart()
        {
            var run = Partners.总结;
            run.地图存档.当前地图页位置 = Page;
            run.当前所选英雄id = run.单局统计数据.使用角色 = Hero;
            run.当前拥有炮台 = [.. Units.Select(id => new 总结脚本.背包单元 { 炮台id = id })];
            run.当前携带炮台 = [.. run.当前拥有炮台];
        }
    }
}
