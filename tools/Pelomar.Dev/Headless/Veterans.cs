namespace Pelomar.Dev;

/// <summary>A player with a long past, for tests and pictures of things that must be unlocked.</summary>
public static class Veterans
{
    public const int Stars = 3;
    private const int Runs = 40;

    /// <summary>Unlocks every hero and difficulty and both mutation switches. Needs a scene to be open.</summary>
    public static void UnlockEverything()
    {
        var lifetime = Partners.全局存档;
        (lifetime.游戏次数, lifetime.通关次数, lifetime.是否完成新手教程) = (Runs, 20, true);
        (lifetime.突变累计获得星星数, lifetime.突变_本周获得星星数, lifetime.突变_本周周数) = (Stars, 2, 常数类.当前周数_突变());
        lifetime.难度统计列表.ForEach(difficulty => difficulty.通关次数 = 1);
        foreach (var (id, hero) in lifetime.角色统计列表.Index())
        {
            (hero.游戏次数, hero.通关次数, hero.最高通关难度) = (3, 1, Math.Max(全局存档.TopDifficulty - (2 * id), 0));
        }

        Partners.系统事件.触发_内容解锁检测();
    }

    /// <summary>Whether the lifetime save is still as <see cref="UnlockEverything"/> left it.</summary>
    public static bool IsOne(全局存档 lifetime) =>
        lifetime.游戏次数 >= Runs && lifetime.难度统计列表.TrueForAll(difficulty => difficulty.通关次数 > 0);

    /// <summary>Opens hero select on the top difficulty.</summary>
    public static void OpenHeroSelectAsVeteran(this Sandbox game)
    {
        UnlockEverything();
        场景函数.切换选择英雄();
        game.Seconds(0.5f);
    }
}
