namespace Pelomar.Tests;

public sealed class WavePanelTests : LevelTest
{
    private readonly Template weed = Unit("weed");

    // A client has no list of the wave's enemies, and shows the host's count, here a quarter, whatever falls in its view.
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.25f)]
    public void TheWaveBarCountsTheEnemiesThatAHarderRunAdds(bool isClient, float shown)
    {
        var table = Table(Wave(Group(2, weed)), Wave(Group(1, weed)));
        table.额外难度波次列表 = [new() { 难度 = 3, 波次数据 = Table(Wave(Group(2, weed))) }];
        Run.单局统计数据.当前难度 = 3;
        Steam联机管理器.当前联机状态 = isClient ? Steam联机管理器.联机状态.客户端 : Steam联机管理器.联机状态.未联机;
        EnterLevel(table, scene => scene.Add(常数类.命名_画布).AsCanvas().AddChild(广播器.HudName).Stretched().WithBattleHud());
        PlaceBaseCar();
        Seconds(2);
        List<SceneObject> enemies = isClient ? [.. Enumerable.Range(0, 4).Select(_ => weed.Create())] : Spawned;
        Assert.Equal(4, enemies.Count);

        foreach (var enemy in enemies.Take(2))
        {
            Partners.战斗事件.触发_单位死亡(enemy);
            enemy.Destroy();
        }

        if (isClient)
        {
            Steam联机管理器.事件_联机消息广播_int.Raise(常数类.联机广播Key_波次进度, 250);
        }

        Frames();
        Assert.Equal(shown, SceneObject.Find(广播器.HudName)!.Require<WavePanel>().Progress.FillAmount, 0.01f);
    }

    /// <summary>An enemy won over to the players is as good as beaten for the bar, as the wave no longer waits for it.</summary>
    [Fact]
    public void TheWaveBarCountsAnEnemyWonOverAsBeaten()
    {
        EnterLevel(Table(Wave(Group(4, weed)), Wave(Group(1, weed))),
            scene => scene.Add(常数类.命名_画布).AsCanvas().AddChild(广播器.HudName).Stretched().WithBattleHud());
        PlaceBaseCar();
        Seconds(2);
        Spawned[0].Destroy();
        Spawned[1].Require<模块_基本属性>().阵营转换(阵营.友方);
        Frames();

        Assert.Equal(0.5f, SceneObject.Find(广播器.HudName)!.Require<WavePanel>().Progress.FillAmount, 0.01f);
    }

    [Fact]
    public void TheCountdownGivesWayToTheCallAndTheCounterStopsAtTheLastWave()
    {
        var table = Table(Wave(Group(1, weed)), Wave(Group(1, weed)));
        table.波次数据[0].等待时间 = 10f;
        EnterLevel(table, scene => scene.Add(常数类.命名_画布).AsCanvas().AddChild(广播器.HudName).Stretched().WithBattleHud());
        PlaceBaseCar();
        Frames();
        var counter = SceneObject.Find(广播器.HudName)!.Require<模块_波次倒计时UI>();

        // Seconds left, then the number shown, whether it is shown, whether the last seconds are stamped out, and
        // whether the wave is called.
        (float Left, string Number, bool Counts, bool Stamps, bool Calls)[] calm =
        [
            (7.2f, "8", true, false, false), (3.5f, "4", true, true, false), (2.9f, "3", false, true, false),
            (1.4f, "2", false, true, true),
        ];
        Assert.All(calm, expected =>
        {
            (Spawner.关卡状态, Spawner.倒计时) = (刷怪器.关卡状态枚举.等待, expected.Left);
            Frames();
            var shown = (counter.倒计时.Text, counter.倒计时.Owner.IsActiveSelf, counter.波次倒计时.State == "count",
                counter.波次显示.Owner.IsActiveSelf);
            Assert.Equal((expected.Number, expected.Counts, expected.Stamps, expected.Calls), shown);
        });

        (Spawner.关卡状态, Spawner.当前波次) = (刷怪器.关卡状态枚举.无, 2);
        Frames();
        Assert.Equal(("2", "/2", false), (counter.当前波次.Text, counter.总波次.Text, counter.波次倒计时.Owner.IsActive));
    }
}
