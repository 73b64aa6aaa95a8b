using static Pelomar.Gameplay.联机玩家控件;

namespace Pelomar.Tests;

public sealed class RunRecordTests
{
    // The record takes its fields from the run and the bonuses by name, so a namesake added to either would cross
    // the wire unasked. Power is each player's own and must stay home.
    [Fact]
    public void EachFieldOfTheRunRecordComesFromTheRunOrTheBonusesAndPowerFromNeither()
    {
        var run = SameNamedFields<总结脚本, 联机总结数据包>.Names.ToList();
        var bonuses = SameNamedFields<全局加成, 联机总结数据包>.Names.ToList();
        var record = typeof(联机总结数据包).GetFields().Select(field => field.Name).Except([nameof(联机总结数据包.当前动力数)]);

        Assert.Empty(run.Intersect(bonuses));
        Assert.Equal(record.Order(), run.Concat(bonuses).Order());
    }
}
