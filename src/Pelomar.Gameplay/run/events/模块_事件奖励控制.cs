namespace Pelomar.Gameplay;

/// <summary>What the choices of an event can do to the run.</summary>
public sealed class 模块_事件奖励控制 : Component
{
    private const int LastEarlyUnit = 13;
    private const int HighestGrade = 5;

    /// <summary>The better units. The first entry is never drawn.</summary>
    private static readonly int[] BetterUnits =
    [
        12, 14, 15, 18, 19, 20, 23, 27, 28, 32, 33, 34, 35, 36, 37, 39, 42, 43, 44, 45, 47, 48, 49, 50, 51, 52, 58,
        59, 61, 63, 64, 65, 67, 69, 70, 72, 74, 75, 76, 79, 21, 83, 84, 85, 87, 88, 89, 92, 93, 96, 97, 98, 100, 102,
        107, 109, 110, 111, 114, 121, 122, 126, 127, 130, 132, 176, 177, 178,
    ];

    private static 总结脚本 总结 => Partners.总结;

    private static 模块_天赋总结 天赋总结 => Partners.Get<模块_天赋总结>();

    private static 奖励结算脚本 奖励结算 => Partners.Get<奖励结算脚本>();

    public void 金币奖励(int 数量) => 奖励结算.金钱结算(数量);

    public void 血量奖励(int 数量) => 奖励结算.基地血量结算(数量);

    public void 动力奖励(int 数量) => 奖励结算.动力炉结算(数量);

    public void 禽甲奖励(int 禽甲ID) => 总结.获得炮台(禽甲ID);

    public void 随机一层禽甲奖励() => GiveOneOf(Enumerable.Range(1, LastEarlyUnit));

    public void 随机禽甲奖励() => GiveOneOf(BetterUnits.Skip(1));

    /// <param name="禽甲ID">A place in the backpack.</param>
    public void 失去禽甲(int 禽甲ID) => 总结.删除炮台(禽甲ID);

    public void 天赋奖励(int 天赋ID) => 天赋总结.事件专属天赋[天赋ID] = true;

    public void 属性奖励(int 属性ID) => 天赋总结.天赋系统_一级[属性ID]++;

    public void 获得圆盘() => Partners.Get<模块_事件总结>().圆盘 = true;

    public void 金币翻倍() => 金币奖励(总结.当前金钱数);

    public void 动力翻倍() => 动力奖励(总结.当前动力炉等级);

    /// <summary>Sets the money, which the run has then neither earned nor spent.</summary>
    public void 金币固定(int 数量) => 总结.当前金钱数 = 数量;

    public void 动力固定(int 数量) => 总结.当前动力炉等级 = 数量;

    public void 补给奖励(int 数量) => 总结.补给等级 += 数量;

    /// <summary>Swaps each unit for one of the next grade, if there is one. Its upgrades stay.</summary>
    public void 以旧换新()
    {
        var library = Partners.单位库;
        foreach (var owned in 总结.当前拥有炮台)
        {
            if (library.获取单位单元(owned.炮台id) is not { 稀有度: >= 1 and < HighestGrade and var grade })
            {
                continue;
            }

            if (library.单位列表.FindAll(entry => entry.稀有度 == grade + 1) is not [_, ..] better)
            {
                continue;
            }

            总结.替换炮台(owned, Chance.Game.Pick(better));
        }
    }

    private void GiveOneOf(IEnumerable<int> ids)
    {
        if (ids.Where(Partners.单位库.单位是否存在).ToList() is [_, ..] existing)
        {
            禽甲奖励(Chance.Game.Pick(existing));
        }
    }
}
