namespace Pelomar.Tests;

public sealed class RunStateTests : WorldTest
{
    private const int UnitId = 812;

    public RunStateTests()
    {
        new Template("unit", _ => { }).ListedAsUnit(UnitId, 2, unit => unit.升级词缀上限 = 4);
        _ = new Scene(常数类.场景id_开始菜单, "menu", scene => scene.AddFrame());
        EnterScene();
    }

    private static 总结脚本 Run => Partners.总结;

    private static 存档脚本 RunSave => 存档脚本.On(常数类.命名_单局存档)!;

    [Fact]
    public void GainingAndSpendingAreCounted()
    {
        Run.获得炮台(UnitId);
        Run.获得炮台(-UnitId);
        Run.获得强化词条(0, -7);
        Run.获得强化词条(1, 8);
        Run.获得金钱(50);
        Run.获得金钱(-30);

        Assert.Equivalent(new[] { new { 炮台id = UnitId, 强化上限 = 4, 强化词条 = new[] { 7 } } }, Run.当前拥有炮台);
        Assert.Equal([UnitId, UnitId], Run.历史获得炮台);
        Assert.Equivalent(new { 获得禽甲 = 1, 获得强化 = 2, 获得金钱 = 50, 花费金钱 = 30 }, Run.单局统计数据);
        Assert.Equal(20, Run.当前金钱数);
    }

    // Money that the console filled up to the largest whole number wrapped round below nothing with the next level's
    // reward.
    [Theory]
    [InlineData(int.MaxValue - 10, 30, int.MaxValue, 30, 0)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, 0)]
    public void MoneyStopsAtTheLargestWholeNumberInsteadOfWrappingRound(int money, int gain, int left, int earned, int spent)
    {
        Run.当前金钱数 = money;
        Run.获得金钱(gain);
        Assert.Equal((left, earned, spent), (Run.当前金钱数, Run.单局统计数据.获得金钱, Run.单局统计数据.花费金钱));
    }

    // A run held at the most money goes on being paid: the tally of its earnings wrapped round below nothing, and two
    // such runs took the lifetime earnings, which unlock units, below nothing as well.
    [Fact]
    public void TheTalliesOfMoneyStopAtTheLargestWholeNumber()
    {
        Run.当前金钱数 = int.MaxValue;
        foreach (var amount in new[] { int.MaxValue, 1, -int.MaxValue, int.MinValue })
        {
            Run.获得金钱(amount);
        }

        Assert.Equal((int.MaxValue, int.MaxValue), (Run.单局统计数据.获得金钱, Run.单局统计数据.花费金钱));

        Partners.全局存档.统计_单局统计数据(Run.单局统计数据);
        Partners.全局存档.统计_单局统计数据(Run.单局统计数据);
        Assert.Equal((int.MaxValue, int.MaxValue), (Partners.全局存档.累计获得金钱数, Partners.全局存档.累计花费金钱数));
    }

    // Hours in, a float sum took every frame's sixtieth of a second to the nearest step it could hold, the same way
    // each time, and the clock ran a few seconds in every ten minutes slow.
    [Theory]
    [InlineData(0f)]
    [InlineData(9000f)]
    public void TheRunClockKeepsTimeHoursIntoARun(float start)
    {
        Run.单局统计数据.通关时间 = start;
        Frames(1);
        var counted = Run.单局统计数据.通关时间;
        Seconds(600f);
        Assert.Equal(counted + 600f, Run.单局统计数据.通关时间, 0.05f);
    }

    // A unit that a perk or an event took away stayed in its build-bar slot until the next battle's preparation.
    [Fact]
    public void AUnitTakenAwayLeavesItsSlotEmpty()
    {
        Run.获得炮台(UnitId);
        Run.获得炮台(UnitId);
        Run.当前携带炮台 = [Run.当前拥有炮台[1], Run.当前拥有炮台[0]];

        Run.删除炮台(0);

        Assert.Equal([UnitId, 0], Run.当前携带炮台.Select(slot => slot.炮台id));
        Assert.Equal(1, Run.有效携带单位数量());
    }

    [Fact]
    public void AnUnknownUnitOrPositionChangesNothing()
    {
        Run.获得炮台(UnitId);
        Partners.系统事件.事件_获得炮台.Add(_ => Assert.Fail("announced"));
        Partners.系统事件.事件_删除炮台.Add(_ => Assert.Fail("announced"));
        Run.获得炮台(899);
        Run.删除炮台(1);
        Run.删除炮台(-1);

        Assert.Single(Run.当前拥有炮台);
        Assert.Single(Run.历史获得炮台);
        AssertLogged("899");
    }

    [Fact]
    public void ARunIsCountedOnceHoweverOftenItsEndIsHeard()
    {
        Run.保存单局存档();
        Partners.系统事件.触发_游戏失败();
        Partners.系统事件.触发_游戏失败();

        Assert.Equal(1, Partners.全局存档.游戏次数);
        Assert.False(RunSave.是否存在存档());
        Assert.True(存档脚本.On(常数类.命名_全局存档)!.是否存在存档());
    }

    [Fact]
    public void AnAbandonedRunStillCountsAndLeavesTheNewOneAlone()
    {
        Run.获得金钱(70);
        Run.保存单局存档();
        ReturnToMenu();
        Run.覆盖存档单局统计保存();

        Assert.Equal((1, 70), (Partners.全局存档.失败次数, Partners.全局存档.累计获得金钱数));
        Assert.Equal(0, Run.当前金钱数);
        Assert.False(RunSave.是否存在存档());

        // The owl joins after one run: for good, and not as what the new run brings at its end.
        Assert.Contains(HeroRoster.瞄头鹰.id, Partners.全局存档.解锁角色列表);
        Assert.Equal([], Run.单局统计数据.解锁的角色列表);
    }

    [Fact]
    public void ASavedRunComesBackWhole()
    {
        var talent = new 角色天赋数据模板 { Name = "talent", 全局攻击力加成 = 3, 额外属性加成列表 = [new() { 加成值 = 2 }] };
        Run.获得炮台(UnitId);
        Run.获得天赋(talent);
        Run.地图存档.商品栏位2 = (5, 60);
        Run.保存单局存档();
        ReturnToMenu();
        RunSave.读取();

        Assert.Equal(0, Run.查询背包位置(UnitId));
        Assert.Equal([talent], Run.单局统计数据.角色天赋列表);
        Assert.Equal((5, 60), Run.地图存档.商品栏位2);
        Assert.Equal((3f, 2f), (Partners.全局加成.全局攻击力加成, Partners.全局加成.当前友方加成.Single().加成值));
    }

    [Fact]
    public void RunObjectsLastForTheRunAndNoLonger()
    {
        var (run, bus) = (Run, Partners.系统事件);
        Partners.单位库.获取单位单元(UnitId)!.是否商店内出现 = false;
        EnterScene(index: 41);
        Assert.Equal([run], SceneObject.FindAll<总结脚本>());
        Assert.Equal([bus], SceneObject.FindAll<事件管理器_系统>());
        Assert.False(Partners.单位库.获取单位单元(UnitId)!.是否商店内出现);

        场景函数.切换开始菜单();
        Assert.Same(run, Run);
        Frames();
        Assert.NotSame(run, Assert.Single(SceneObject.FindAll<总结脚本>()));
        Assert.NotSame(bus, Assert.Single(SceneObject.FindAll<事件管理器_系统>()));
        Assert.True(Partners.单位库.获取单位单元(UnitId)!.是否商店内出现);
    }

    [Fact]
    public void EachSceneWithACanvasGetsOnePauseMenu()
    {
        Run.暂停菜单 = new Template("made-up menu", _ => { });
        for (var scene = 0; scene < 2; scene++)
        {
            EnterScene(recipe => recipe.Add(常数类.命名_画布));
            Frames(3);
            Assert.Single(Partners.画布!.Children);
        }
    }

    private void ReturnToMenu()
    {
        场景函数.切换开始菜单();
        Frames();
    }
}
