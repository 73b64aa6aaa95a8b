/*
 * 运算参数 splits a typed line at its underscores, drops the first piece, takes the second as the
 * command and turns the rest into numbers. It offers these to RunSceneCommand, RunCheat and, if a
 * 全局存档 exists, RunSaveCommand, in that order. Each is a switch whose patterns also test the number
 * and range of arguments where a command needs them, so a line that fits no case does nothing.
 * Typed amounts of money, power and base health must pass Allows first, which logs a refusal.
 */
using static Pelomar.Gameplay.全局存档;

namespace Pelomar.Gameplay;

// A command is a line of the form "anything_command_argument_argument".
public sealed partial class 控制台
{
    private const int FastestSpeed = 20;
    private const int TrapCategory = 4;

    private static readonly string[] EarlyAchievements =
    [
        "新兵", "燥热的远征", "椰汁海滩之王", "沼泽真菌之谜", "诡异冰川之怒", "熔岩大灾变", "拯救世界",
        "工程大拿", "啮齿拳王", "猎头发者", "禁忌科技产物", "武器大师", "工程大师", "格斗大师", "秃头大师", "智能大师",
        "时间穿越", "翁仔大礼包", "土豆兄弟会大哥", "万元户", "城市化战术",
    ];

    /// <summary>
    /// Indexed by category; PlayLikeAVeteran takes 0 for a category past the end.
    /// </summary>
    private static readonly int[] VeteranPlacements = [250, 1500, 250, 0, 250, 0];

    private static 总结脚本? 总结 => Partners.Find<总结脚本>();

    public void 输入秘籍(string 秘籍) => 运算参数(秘籍);

    public void 胜利() => SceneObject.Find(常数类.命名_世界)?.Send(消息.结算界面切换);

    /// <summary>
    /// An id that Scenes does not find is ignored, so a mistyped number leaves the scene as it is.
    /// </summary>
    public void 切换场景(int 场景id)
    {
        // The loading scene would be told to load itself, for ever.
        if (Scenes.Find(场景id) is not null && 场景id != 常数类.场景id_异步加载场景)
        {
            场景切换.切换场景(场景id);
        }
    }

    public void 运算参数(string 文本)
    {
        if (!总结脚本.是否开启控制台 || 文本.Split('_') is not [_, var command, .. var 字段])
        {
            return;
        }

        // A piece that is not a whole number becomes 0 and does not stop the line: "x_money_500"
        // gives money with [500], "x_money_lots" gives money with [0].
        var arguments = Array.ConvertAll(字段, piece => int.TryParse(piece, out var number) ? number : 0);
        RunSceneCommand(command, arguments);
        RunCheat(command, arguments);
        if (Partners.Find<全局存档>() is { } save)
        {
            RunSaveCommand(command, arguments, save);
        }
    }

    private void RunSceneCommand(string command, int[] arguments)
    {
        switch (command, arguments)
        {
            case ("scene", [var index, ..]):
                切换场景(index);
                break;
            case ("cd", _):
                场景切换.切换开始菜单();
                break;
            case ("sl", _):
                胜利();
                break;
            case ("sb", _):
                Partners.基地车?.Send(消息.受到伤害, 99999f);
                break;
            // Matches only from 0 to 20, so "x_speed_3" sets 3, while "x_speed_21" or a bare
            // "x_speed" changes nothing.
            case ("speed", [>= 0 and <= FastestSpeed and var factor, ..]):
                Clock.Scale = factor;
                break;
        }
    }

    private static void RunCheat(string command, int[] arguments)
    {
        switch (command, arguments)
        {
            case ("god", _) when Partners.玩家 is { } hero:
                AttributeTable.Of(攻击属性枚举.攻击力).Change(hero, 99999f);
                AttributeTable.Of(攻击属性枚举.攻击速度).Change(hero, 15f);
                hero.Get<模块_基本属性>()?.当前抗性 += 1f;
                break;
            case ("kr", [var id, ..]) when Partners.Find<dw单位库>()?.单位是否存在(id) == true:
                总结?.获得炮台(id);
                break;
            case ("gctissb", _):
                GiveMoney(999999);
                break;
            case ("money", [var amount, ..]):
                GiveMoney(amount);
                break;
            case ("corehealth", [var amount, ..]) when 总结 is { } run:
                // Health must stay above zero, while power may reach exactly zero: with 50 health,
                // -49 passes and -50 is refused.
                if (Allows(run.当前基地血量 + amount > 0f, "the base car without health"))
                {
                    run.获得基地血量(amount);
                }

                break;
            case ("power", [var amount, ..]):
                if (Allows(模块_玩家_动力.当前动力 + amount >= 0f, "less than no power"))
                {
                    事件管理器_战斗.触发_获得动力(amount);
                }

                break;
        }
    }

    // Money is a whole number that can neither go below nothing nor run over.
    private static void GiveMoney(int amount)
    {
        // Summed as long so that the upper bound can be tested: 2,000,000,000 + 999,999,999 is
        // 2,999,999,999 and is refused, where an int would have wrapped to a negative number.
        if (总结 is { } run
            && Allows((long)run.当前金钱数 + amount is >= 0 and <= int.MaxValue, "money below nothing or past the most"))
        {
            run.获得金钱(amount);
        }
    }

    /// <summary>
    /// Hands its test back, so that a caller can use it as the condition itself and only refusals
    /// are logged.
    /// </summary>
    private static bool Allows(bool sound, string otherwise)
    {
        if (!sound)
        {
            Log.Warning($"The console refuses a line that would leave {otherwise}.");
        }

        return sound;
    }

    private static void RunSaveCommand(string command, int[] arguments, 全局存档 save)
    {
        switch (command, arguments)
        {
            case ("clearsave", _):
                EraseProgress();
                break;
            case ("bighammer80", _):
                CompleteEverything(save);
                break;
            case ("whatcanisay", _):
                PlayLikeAVeteran(save);
                break;
            // "x_tgnd_1_2" credits hero 1 with a win at difficulty 2; the guard keeps the index
            // inside 角色统计列表.
            case ("tgnd", [>= 0 and var hero, >= 0 and <= TopDifficulty and var difficulty, ..])
                when hero < save.角色统计列表.Count:
                save.统计_游戏通关(统计主体枚举.角色, hero, difficulty, 9999f);
                save.保存该存档();
                break;
            case ("xjkill1000", _) when save.禽甲统计列表.Count > TrapCategory:
                save.统计_放置禽甲(TrapCategory, 1000);
                break;
            case ("unlocksteam", _):
                Array.ForEach(EarlyAchievements, SteamWorks函数.解锁成就);
                break;
        }
    }

    private static void CompleteEverything(全局存档 save)
    {
        CreditHeroes(save, winsAt: [.. Enumerable.Range(0, TopDifficulty + 1)], seconds: 10f, kills: 99999);
        CreditCategories(save, placements: _ => 9999, kills: 99999);
        save.统计_获得禽甲(9999);
        save.统计_获得金钱(999999);
        save.统计_花费金钱(999999);
        save.统计_获得强化(99999);
        var units = Partners.Find<dw单位库>()?.单位列表 ?? [];
        // Except leaves out the ids already unlocked, so a second run adds none twice.
        save.解锁禽甲列表.AddRange([.. units.Select(unit => unit.id).Except(save.解锁禽甲列表)]);
        // Raised last, so that the unlock check runs with the new counts and ids in place.
        Partners.Find<事件管理器_系统>()?.触发_内容解锁检测();
    }

    private static void PlayLikeAVeteran(全局存档 save)
    {
        CreditHeroes(save, winsAt: [0, 0, 0], seconds: 3600f, kills: 3000);
        CreditCategories(save, placements: category => VeteranPlacements.ElementAtOrDefault(category), kills: 5000);
        save.统计_获得强化(500);
        save.统计_花费金钱(5000);
    }

    /// <summary>
    /// winsAt has one entry for each win, not for each difficulty: [0, 0, 0] credits three wins at
    /// difficulty 0, each with the given seconds. Kills are added once per hero.
    /// </summary>
    private static void CreditHeroes(全局存档 save, IReadOnlyList<int> winsAt, float seconds, int kills)
    {
        for (var hero = 0; hero < save.角色统计列表.Count; hero++)
        {
            foreach (var difficulty in winsAt)
            {
                save.统计_游戏通关(统计主体枚举.角色, hero, difficulty, seconds);
            }

            save.统计_杀敌(统计主体枚举.角色, hero, kills);
        }
    }

    private static void CreditCategories(全局存档 save, Func<int, int> placements, int kills)
    {
        for (var category = 0; category < save.禽甲统计列表.Count; category++)
        {
            save.统计_放置禽甲(category, placements(category));
            save.统计_杀敌(统计主体枚举.禽甲, category, kills);
        }
    }
}
