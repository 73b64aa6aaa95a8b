using static Pelomar.Gameplay.联机玩家控件;

namespace Pelomar.Tests;

public sealed class RunRecordTests
{
    // The record takes its fields from the run, the bonuses and the events' items by name, so a namesake added to
    // any of them would cross the wire unasked. Power is each player's own and must stay home.
    [Fact]
    public void EachFieldOfTheRunRecordComesFromTheRunTheBonusesOrTheEventsAndPowerFromNone()
    {
        var run = SameNamedFields<总结脚本, 联机总结数据包>.Names.ToList();
        var bonuses = SameNamedFields<全局加成, 联机总结数据包>.Names.ToList();
        var events = SameNamedFields<模块_事件总结, 联机总结数据包>.Names.ToList();
        var record = typeof(联机总结数据包).GetFields().Select(field => field.Name).Except([nameof(联机总结数据包.当前动力数)]);

        Assert.Empty(run.Intersect(bonuses).Concat(run.Intersect(events)).Concat(bonuses.Intersect(events)));
        Assert.Equal(record.Order(), run.Concat(bonuses).Concat(events).Order());
    }

    // A co-op save written before the events' items crossed with the run holds the partner's run without them.
    [Fact]
    public void APartnersRunSavedWithoutTheEventsItemsStillLoads()
    {
        var saved = SaveRecord.Capture(new 联机总结数据包 { 当前金钱数 = 80, 圆盘 = true, 奇怪液体 = true });
        saved.Remove(nameof(联机总结数据包.圆盘));
        saved.Remove(nameof(联机总结数据包.奇怪液体));
        var loaded = new 联机总结数据包();

        Assert.True(SaveRecord.Restore(saved, loaded));
        Assert.Equal((80, false, false), (loaded.当前金钱数, loaded.圆盘, loaded.奇怪液体));
    }
}
