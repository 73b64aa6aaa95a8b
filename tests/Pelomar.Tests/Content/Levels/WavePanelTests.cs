namespace Pelomar.Tests;

public sealed class WavePanelTests : LevelTest
{
    private readonly Template weed = Unit("weed");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWaveBarCountsTheEnemiesThatAHarderRunAdds(bool isClient)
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

        Frames();
        Assert.Equal(0.5f, SceneObject.Find(广播器.HudName)!.Require<WavePanel>().Progress.FillAmount, 0.01f);
    }
}
