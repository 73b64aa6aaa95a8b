using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class LevelTests : WorldTest
{
    [Fact]
    public void EveryPageOfEveryAreaHasAChoiceOfBattles()
    {
        Assert.Equal(Libraries.Areas.Order(), Areas.All.Select(area => area.Name).Order());
        Assert.All(Areas.All, area => Assert.All(area.Pages, page => Assert.True(Levels.For(area.Name, page).Count >= 2)));
        Assert.Equal(
            AssetCatalogue.All<Scene>().Select(scene => scene.Index).Where(index => index is >= 40 and < 900).Order(),
            Levels.All.Select(level => level.Scene.Index).Distinct().Order());
    }

    [Fact]
    public void WavesGrowWithThePageAndEndWithABossWhoseFallWins()
    {
        Assert.All(Levels.All, level =>
        {
            var tables = level.Area.Pages.Select(level.WavesOn).ToList();
            var threats = tables.ConvertAll(table => table.波次数据.SelectMany(wave => wave.组次数据)
                .Where(group => !group.是否为boss).SelectMany(group => group.单位).Sum(Tuning.Threat));
            Assert.Equal(threats.Distinct().Order(), threats);

            var boss = Assert.Single(tables[0].波次数据[^1].组次数据, group => group.是否为boss).单位[0];
            Assert.NotNull(boss.Get<词条_100028_Boss胜利判断>());
        });
    }

    [Fact]
    public void ALevelPlaysTheWavesOfTheRunsPageAndTheButtonCutsTheCalmShort()
    {
        var level = DesertLevels.岔路;
        Game.EnterBattle(level.Scene, page: 2);
        Assert.Same(level.WavesOn(2), Partners.刷怪器.数据);

        new WidgetDriver(() => Frames()).Click("战斗界面_立即开始");
        Until(() => Partners.刷怪器.是否波次怪物存活(), seconds: 3f);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void FromEveryGateAWalkerReachesTheBaseCar()
    {
        foreach (var level in Levels.All)
        {
            Game.EnterBattle(level.Scene);
            Partners.刷怪器.是否计时 = false;
            var walkers = Partners.刷怪器.出怪口.ConvertAll(gate => Enemies.滚动仙人掌.Create(
                gate.Position, configure: walker => walker.With<模块_基本属性>(core => core.生命值 = 1e6f)));
            var car = Partners.基地车!.Position;
            var arrived = Game.Until(
                () => walkers.RemoveAll(walker => Vector2.Distance(walker.Position, car) < 3f) > 0 && walkers.Count == 0, 20f);
            Assert.True(arrived, $"In {level.Scene} one is stuck at {walkers.FirstOrDefault()?.Position}.");
        }
    }
}
