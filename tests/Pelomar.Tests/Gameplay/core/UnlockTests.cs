/*
 * Checks how unlock conditions are judged, worded and applied, with the lifetime save as their
 * input. Tests build conditions with When, set the save's figures after EnterScene, then ask the
 * template directly or trigger the unlock check, which updates the libraries and the lists of
 * unlocked ids. Content that carries conditions is made before EnterScene.
 */
using static Pelomar.Gameplay.内容解锁数据模板;

namespace Pelomar.Tests;

public sealed class UnlockTests : WorldTest
{
    [Theory]
    [InlineData(解锁条件枚举.通关次数, 0, 2, true, "2/2")]
    [InlineData(解锁条件枚举.通关次数, 0, 3, false, "2/3")]
    [InlineData(解锁条件枚举.特定角色通关次数, 77, 1, false, "0/1")]
    [InlineData(解锁条件枚举.特定难度通关时间, 0, 600, true, "540.5/600")]
    [InlineData(解锁条件枚举.特定难度通关时间, 0, 500, false, "540.5/500")]
    [InlineData(解锁条件枚举.特定难度通关时间, 1, 600, false, "0/600")]
    public void ConditionsReadTheLifetimeSave(解锁条件枚举 kind, int id, int needed, bool isMet, string progress)
    {
        EnterScene();
        Partners.全局存档.通关次数 = 2;
        // The list is indexed by difficulty: 0 has a time of 540.5 and 1 has none. A time must be
        // at or under the need, so 600 passes and 500 fails, but a missing time reads 0 and must
        // not count as a fast win.
        Partners.全局存档.难度统计列表 = [new() { 通关时间 = 540.5f }, new()];
        var unlock = When((kind, id, needed));

        Assert.Equal((isMet, progress), (unlock.是否解锁检测(), unlock.字符串_内容解锁进度()));
    }

    [Fact]
    public void AnyOneConditionIsEnoughButNoneIsNot()
    {
        EnterScene();
        Partners.全局存档.杀敌数 = 50;
        // The first condition stands at 0 of 100 and the second at exactly 50 of 50, so reaching
        // the need is enough.
        Assert.True(When((解锁条件枚举.游戏次数, 0, 100), (解锁条件枚举.杀敌数, 0, 50)).是否解锁检测());
        Assert.False(When().是否解锁检测());
    }

    [Theory]
    [InlineData("zh-CN", "在难度1，通关5次")]
    [InlineData("en", "On difficulty 1, win 5 times")]
    public void ConditionsAreWordedInThePlayersLanguage(string language, string sentence)
    {
        EnterScene();
        Localisation.Current = Localisation.ClosestTo(language);
        Assert.Equal(sentence, When((解锁条件枚举.特定难度通关次数, 1, 5)).字符串_内容解锁条件());

        // The heroes' names come with the heroes.
        foreach (var kind in Enum.GetValues<解锁条件枚举>().Where(kind => !$"{kind}".StartsWith("特定角色")))
        {
            // The id is 1 and the need 5, so a 5 in the sentence comes from the need.
            Assert.Contains("5", When((kind, 1, 5)).字符串_内容解锁条件());
        }
    }

    [Fact]
    public void APassUnlocksEachThingOnceAndLocksAUnitAgain()
    {
        var afterAWin = When((解锁条件枚举.通关次数, 0, 1));
        var body = new Template("locked", _ => { }).ListedAsUnit(801, 1, unit => unit.解锁数据 = afterAWin);
        // Nothing keeps the new object, yet 英雄列表[^1] finds the hero below: constructing it is
        // enough to list it.
        _ = new 角色数据模板 { Name = "hero", id = 82, 单位预制体 = body, 解锁数据 = afterAWin };
        _ = new 角色天赋数据模板 { Name = "talent", id = 8003, 解锁条件 = afterAWin };
        _ = new 难度数据模板 { Name = "difficulty", id = 84, 解锁数据 = afterAWin };
        EnterScene();
        var (lifetime, run) = (Partners.全局存档, Partners.总结.单局统计数据);
        Assert.False(Partners.单位库.是否抽取(801));

        lifetime.通关次数 = 1;
        Partners.系统事件.触发_内容解锁检测();
        // The second pass finds everything unlocked already; an id added again would fail the
        // Assert.Single checks below.
        Partners.系统事件.触发_内容解锁检测();

        Assert.True(Partners.单位库.是否抽取(801));
        Assert.True(Partners.英雄库.英雄列表[^1].是否解锁);
        // The newly unlocked difficulty also becomes the one selected at the start.
        Assert.Equal(84, 全局存档.配置_初始选择的难度);
        foreach (var (id, thisRun, forLife) in new[]
        {
            (801, run.解锁的单位列表, lifetime.解锁禽甲列表), (82, run.解锁的角色列表, lifetime.解锁角色列表),
            (8003, run.解锁的天赋列表, lifetime.解锁天赋列表), (84, run.解锁的难度列表, lifetime.解锁难度列表),
        })
        {
            Assert.Single(thisRun, id);
            Assert.Single(forLife, id);
        }

        // Back on the main menu the run's lists are empty again, while the hero stays unlocked
        // through the lifetime save.
        _ = new Scene(常数类.场景id_开始菜单, "menu", scene => scene.AddFrame());
        场景函数.切换开始菜单();
        Frames(2);
        Assert.True(Partners.英雄库.英雄列表[^1].是否解锁);
        Assert.Empty(Partners.总结.单局统计数据.解锁的角色列表);

        // With no wins the condition fails again, and the next pass must take the unit back.
        Partners.全局存档.通关次数 = 0;
        Partners.系统事件.触发_内容解锁检测();
        Assert.False(Partners.单位库.是否解锁(801));
    }

    [Fact]
    public void AUnitWhoseConditionsNoLongerHoldIsLockedHoweverOftenTheSaveListsIt()
    {
        _ = new Template("locked", _ => { }).ListedAsUnit(801, 1, unit => unit.解锁数据 = When((解锁条件枚举.通关次数, 0, 1)));
        EnterScene();
        // 801 stands on both sides of 5, so removing just its first entry would leave it listed.
        // The 5, which is no unit made here, must survive.
        Partners.全局存档.解锁禽甲列表 = [801, 5, 801];

        Partners.系统事件.触发_内容解锁检测();

        Assert.False(Partners.单位库.是否解锁(801));
        Assert.Equal([5], Partners.全局存档.解锁禽甲列表);
    }

    /// <summary>
    /// Called without arguments it gives an empty condition list, which counts as locked.
    /// </summary>
    private static 内容解锁数据模板 When(params (解锁条件枚举 Kind, int Id, int Needed)[] conditions) => new()
    {
        Name = "conditions",
        解锁条件列表 = [.. conditions.Select(one => new 内容解锁条件类 { 解锁条件 = one.Kind, 特定条件id值 = one.Id, 解锁需求值 = one.Needed })],
    };
}
