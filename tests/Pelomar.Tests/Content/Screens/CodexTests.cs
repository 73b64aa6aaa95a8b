/*
 * Drives the codex and statistics screens from a prepared save and compares what they show with
 * the unit library and that save. Enter takes an optional step that edits the save for the screen
 * to be tested. The codex tests then choose entries, either through the page's Show or by pressing
 * controls with a given device, and inspect the unit on stage, its health, its upgrades and the
 * tallies. The statistics tests read texts that depend on whether anything was ever won.
 */
namespace Pelomar.Tests;

public sealed class CodexTests : RunScreenTest
{
    private static List<dw单位库.单位单元> Collectable => Partners.单位库.单位列表.FindAll(entry => entry.IsCollectable);

    private static UI_内容解锁_介绍区 Intro => SceneObject.FindAll<UI_内容解锁_介绍区>()[0];

    [Fact]
    [Trait("Speed", "Slow")]
    public void EverythingInTheCodexCanLiveOnItsStageWithoutTouchingTheSave()
    {
        Enter(CodexScreen.Scene);
        // The save is captured as text before the first entry is shown, so a change made by any
        // unit on stage shows up in the final comparison.
        var before = SaveRecord.Capture(Partners.全局存档).ToString();
        var page = SceneObject.FindAll<CodexEntry>()[0];
        foreach (var entry in Collectable)
        {
            page.Show(entry.id);
            // Exactly one unit with this id may exist, so a unit left over from an earlier showing
            // of the same entry would fail too.
            Assert.Single(SceneObject.FindAll<模块_基本属性>(), unit => unit.ID == entry.id);
            Clock.Scale = 20f;
            Seconds(0.6f);
        }

        Assert.Equal((SceneIds.Codex, before), (Scenes.ActiveIndex, SaveRecord.Capture(Partners.全局存档).ToString()));
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("touch")]
    [InlineData("gamepad")]
    public void OnlyWhatIsUnlockedComesOnStage(string device)
    {
        Enter(CodexScreen.Scene, () => Partners.全局存档.解锁敌人列表 = [2003]);
        // Taken from the library at run time, so the test needs no fixed id for a unit that is
        // still locked.
        var locked = Collectable.First(entry => entry.IsFriendly && !Partners.单位库.是否解锁(entry.id));
        (string Control, int? OnStage)[] steps =
            [("unit5", 5), ($"unit{locked.id}", null), ("图鉴_敌人", null), ("unit2003", 2003), ("图鉴_禽甲", null),
                ("unit1", 1)];
        foreach (var (control, onStage) in steps)
        {
            Press(device, control);
            // Null stands for an empty stage: a locked unit or a change of tab must also clear
            // away the unit shown before, as unit 5 is by the locked one.
            Assert.Equal(onStage, Intro.单位实例?.Require<模块_基本属性>().ID);
        }

        Press(device, "通用_返回");
        Assert.Equal(常数类.场景id_开始菜单, Scenes.ActiveIndex);
    }

    // A trap can never be hit; an enemy that comes up out of the ground can be once it is up.
    [Theory]
    [InlineData(4, "∞")]
    [InlineData(2001, "75")]
    [InlineData(2010, "85")]
    [InlineData(2062, "140")]
    [InlineData(3003, "4250")]
    public void TheCodexGivesInfiniteHealthOnlyToWhatCanNeverBeHurt(int id, string health)
    {
        Enter(CodexScreen.Scene);
        var page = SceneObject.FindAll<CodexEntry>()[0];
        page.Show(id);
        Assert.Equal(health, page.Health.Text);
    }

    // The power pool outlives the battle it was filled in, and the stage is no battle: a unit built from the pool must
    // come on as if from an empty one, with the health that the entry gives, and earn none of its achievements.
    [Theory]
    [InlineData(97, "小心轮子狗")]
    [InlineData(121, "鱼腥草反应炉")]
    public void AUnitBuiltFromPowerComesOnStageAsFromAnEmptyPool(int id, string achievement)
    {
        var store = TestStore.Install();
        Enter(CodexScreen.Scene);
        // The pool is static, so it can be filled before the unit exists, just as a past battle
        // would leave it.
        模块_玩家_动力.当前动力 = 20f;
        var page = SceneObject.FindAll<CodexEntry>()[0];
        page.Show(id);
        Seconds(0.5f);

        var unit = Intro.单位实例!.Require<模块_基本属性>();
        // The unit's maximum health is rounded to a whole number to match the entry's text.
        Assert.Equal((page.Health.Text, false), ($"{unit.当前生命值上限:0}", store.Achievements.Contains(achievement)));
    }

    [Fact]
    public void MeetingEveryEnemyThatAWaveCanBringCompletesTheCollection()
    {
        // Which enemies a wave can bring is read from their prefabs: those that carry the module
        // for unlocking an enemy's codex entry.
        Enter(CodexScreen.Scene, () => Partners.全局存档.解锁敌人列表 =
            [.. Partners.单位库.单位列表.Where(entry => entry.单位预制体.Specimen.Has<模块_解锁敌人图鉴>()).Select(entry => entry.id)]);

        var counts = SceneObject.FindAll<UI_内容解锁_图鉴解锁数量信息>()[0];
        Assert.Equal(1f, counts.敌人进度条.FillAmount);
        // The friendly bar must be neither empty nor full, which shows that the enemy list did not
        // feed both.
        Assert.InRange(counts.图片_禽甲进度条.FillAmount, 0.1f, 0.9f);
    }

    // Every unit that can be owned, or every enemy that can be met: the tally is full and earns its side's title.
    [Theory]
    [InlineData(true, "博物学家")]
    [InlineData(false, "植物学家")]
    public void ACompleteSideOfTheCodexIsFullAndEarnsItsTitleAlone(bool friendly, string title)
    {
        var store = TestStore.Install();
        Enter(CodexScreen.Scene, () =>
        {
            // Added to what the save already unlocks, so an id may be listed twice; the tally must
            // still read total out of total.
            var side = Collectable.Where(entry => entry.IsFriendly == friendly).Select(entry => entry.id);
            (friendly ? Partners.全局存档.解锁禽甲列表 : Partners.全局存档.解锁敌人列表).AddRange(side);
        });

        var counts = SceneObject.FindAll<UI_内容解锁_图鉴解锁数量信息>()[0];
        var (text, bar) = friendly ? (counts.文本_禽甲解锁数量, counts.图片_禽甲进度条) : (counts.文本_敌人解锁数量, counts.敌人进度条);
        var total = Collectable.Count(entry => entry.IsFriendly == friendly);
        Assert.Equal(($"{total}/{total}", 1f), (text.Text, bar.FillAmount));
        // Other achievements are filtered out, so the check is that this side's title was earned
        // and the other's was not.
        Assert.Equal([title], store.Achievements.Intersect(["博物学家", "植物学家"]));
    }

    // A long list scrolled to its end, then another unit chosen: only that unit's upgrades, from the top; none for an enemy.
    [Fact]
    public void TheEntryListsOnlyTheChosenUnitsUpgradesFromTheTop()
    {
        Enter(CodexScreen.Scene, () => Partners.全局存档.解锁敌人列表 = [2003]);
        var page = SceneObject.FindAll<CodexEntry>()[0];
        page.Show(1);
        Frames(2);
        // Zero is the end of the list and a Y of 1 its top, so the scroll must jump back when unit
        // 4 is chosen.
        page.Upgrades.scroll.Progress = Vector2.Zero;
        page.Show(4);
        Frames(2);

        Partners.Get<cz升级词缀库>().获取单位词缀列表(4, out var offered);
        // Cells of the entry shown before may still be among the children after they are
        // destroyed, hence the filter on IsAlive.
        var shown = page.Upgrades.容器位置.Children.Where(cell => cell.IsAlive).Select(cell => cell.Name);
        Assert.Equal(offered.Select(id => $"upgrade{id}"), shown);
        Assert.Equal((1f, true), (page.Upgrades.scroll.Progress.Y, page.UpgradePanel.IsActiveSelf));

        page.Show(2003);
        Frames(2);
        Assert.DoesNotContain(page.Upgrades.容器位置.Children, cell => cell.IsAlive);
        Assert.False(page.UpgradePanel.IsActiveSelf);
    }

    /// <summary>
    /// A time of 0 means never cleared and would otherwise win as the smallest. Of the others,
    /// 754.5 seconds beats 900 and reads 12 minutes 34 seconds, the half second dropped.
    /// </summary>
    [Theory]
    [InlineData(new float[0], "--:--")]
    [InlineData(new[] { 0f, 900f, 754.5f }, "12:34")]
    public void TheFastestClearIgnoresDifficultiesNeverCleared(float[] times, string expected)
    {
        Enter(StatisticsScreen.Scene, () =>
            Partners.全局存档.难度统计列表 = [.. times.Select(time => new 全局存档.难度全局统计类 { 通关时间 = time })]);
        Assert.StartsWith(expected, TextOf("统计_最快"));
    }

    /// <summary>
    /// The number of wins decides: two wins at difficulty 0 give "0", while no wins give dashes
    /// although the stored highest is 0 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "--")]
    [InlineData(2, 0, "0")]
    [InlineData(3, 4, "4")]
    public void AHeroWhoNeverWonHasNoHighestDifficulty(int wins, int highest, string expected)
    {
        Enter(StatisticsScreen.Scene, () => Partners.全局存档.角色统计列表 = [new() { 通关次数 = wins, 最高通关难度 = highest }]);
        var hero = Assert.Single(SceneObject.FindAll<UI_内容解锁_数据统计>()).角色数据统计列表[0];
        Assert.Equal(expected, hero.数值_最高难度通关!.Text);
    }

    [Fact]
    public void AGamepadCanReadWhatUnlocksAHeroButNotChooseIt()
    {
        Enter(StatisticsScreen.Scene);
        var button = SceneObject.FindAll<UI_内容解锁_角色按钮>()[^1];
        // The lock image is submitted instead of the hero's toggle, so the condition must appear
        // while the toggle stays off.
        Player.Submit(button.锁定图片);
        Frames(2);

        Assert.False(button.勾选!.IsOn);
        Assert.NotEmpty(Assert.Single(SceneObject.FindAll<UI_内容解锁_二级信息>()).解锁条件.Text);
    }
}
