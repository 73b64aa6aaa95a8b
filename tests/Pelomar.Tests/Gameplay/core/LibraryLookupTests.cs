/*
 * Checks how the unit, mode, difficulty and reward libraries answer an id, including duplicate,
 * zero and unknown ones, and which entries may be drawn. Each test fills a library with a few
 * small entries whose names or ids show which one was returned.
 */
using static Pelomar.Gameplay.dw单位库.单位单元;

namespace Pelomar.Tests;

public sealed class LibraryLookupTests : WorldTest
{
    /// <summary>
    /// The templates are empty and differ only by name, which is all the lookups below compare.
    /// </summary>
    private static readonly Template Zero = new("zero", _ => { });
    private static readonly Template First = new("first", _ => { });
    private static readonly Template Second = new("second", _ => { });

    // A unit and a difficulty are found by the first entry of their id, a mode by the last; 0 names no unit template.
    [Fact]
    public void EachLibraryAnswersAnIdByItsOwnRule()
    {
        EnterScene();
        var units = Partners.单位库;
        // Id 0 has a real entry, so the empty answer from 获取单位(0) is a rule of that method;
        // 获取单位单元(0) does find it. The doubled 7 shows which duplicate wins.
        units.单位列表 = [Entry(0, Zero), Entry(7, First), Entry(7, Second)];
        var modes = Make<数据库_突变模式>(made => made.突变模式列表 = [Mode(3, "early"), Mode(3, "late")]);
        var ladder = Make<数据库_难度解锁>(made => made.难度列表 =
            [new() { 难度数据 = new() { Name = "easy", id = 2 } }, new() { 难度数据 = new() { Name = "hard", id = 2 } }]);

        // A missing result is turned into an empty name, so finds and misses fit into one
        // comparison.
        string[] found =
        [
            units.获取单位(0)?.Name ?? "", units.获取单位(7)?.Name ?? "", units.获取单位单元(7)?.单位预制体.Name ?? "",
            units.获取单位单元(0)?.单位预制体.Name ?? "", units.获取单位单元(-1)?.单位预制体.Name ?? "",
            modes.查询突变模式(3)?.Name ?? "", ladder.获取难度数据(2)?.Name ?? "", ladder.获取难度数据(-1)?.Name ?? "",
        ];

        Assert.Equal(["", "first", "first", "zero", "", "late", "easy", ""], found);
    }

    [Fact]
    public void AFriendWithoutConditionsMayBeDrawnLockedOrNotButAnEnemyNever()
    {
        EnterScene();
        // With nothing unlocked in the save, unit 5 counts as locked, yet it can still be drawn
        // because it has no conditions. Unit 6 differs only in its side.
        Partners.全局存档.解锁禽甲列表 = [];
        var units = Partners.单位库;
        units.单位列表 = [Entry(5, First), Entry(6, First, 阵营枚举.敌方)];

        Assert.Equal((false, true, false), (units.是否解锁(5), units.是否抽取(5), units.是否抽取(6)));
    }

    // The draw runs over the list's length from 0: rewards numbered from 1 can come out empty, and the last never.
    [Fact]
    public void ARandomRewardIsDrawnByIdFromNothingUpToTheCount()
    {
        EnterScene();
        var rewards = Make<数据库_关卡奖励>(made => made.关卡奖励列表 =
            [.. Enumerable.Range(1, 5).Select(id => new 关卡奖励模版 { Name = $"reward {id}", id = id })]);

        // No reward counts as 0. With five equally likely outcomes, 400 draws practically always
        // show each of them, so id 5 is absent because it cannot be drawn.
        var drawn = Enumerable.Range(0, 400).Select(_ => rewards.获取随机关卡奖励()?.id ?? 0).Distinct().Order();

        Assert.Equal([0, 1, 2, 3, 4], drawn);
        // An empty library gives null and does not throw.
        Assert.Null(Make<数据库_关卡奖励>().获取随机关卡奖励());
    }

    /// <summary>
    /// Units are friendly unless a test says otherwise, because the side decides whether a unit may
    /// be drawn.
    /// </summary>
    private static dw单位库.单位单元 Entry(int id, Template body, 阵营枚举 side = 阵营枚举.友方) =>
        new() { id = id, 单位预制体 = body, 单位阵营 = side };

    private static 突变模式数据模版 Mode(int id, string name) => new() { Name = name, id = id };
}
