/*
 * Checks which weekly mutation mode the database picks for a given day: the rotation's entry for
 * that week, or the fixed mode when rotation is off or empty. Day supplies the date through the
 * world's options, so results don't depend on the real clock.
 */
namespace Pelomar.Tests;

public sealed class WeeklyMutationTests
{
    // The week of Sunday 8 March 2026 is the year's tenth.
    [Theory]
    [InlineData(12, 3)]
    [InlineData(13, 0)]
    [InlineData(15, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    public void TheRotationTurnsAsFridayBegins(int dayOfMarch, int mode)
    {
        using var assets = AssetCatalogue.Scope();
        using var world = new World(new WorldOptions { Calendar = new Day(dayOfMarch) });
        var database = new 数据库_突变模式
        {
            是否轮播 = true,
            轮播补偿值 = 1,
            轮播突变模式列表 = [.. Enumerable.Range(0, 4).Select(id => new 突变模式数据模版 { Name = $"{id}", id = id })],
        };

        // The expected ids fit (week + 1) mod 4: week 10 gives 11, so 3; from Friday the 13th 12
        // gives 0; from the 20th 13 gives 1. Sunday the 15th must not turn it.
        Assert.Equal(mode, database.获取本期突变模式()?.id);
    }

    [Theory]
    [InlineData(true, 0, 7)]
    [InlineData(true, 2, 1)]
    [InlineData(false, 2, 7)]
    public void AWeekPlaysTheFixedModeUnlessARotationWithEntriesIsOn(bool rotates, int entries, int mode)
    {
        using var assets = AssetCatalogue.Scope();
        using var world = new World(new WorldOptions { Calendar = new Day(12) });
        var database = new 数据库_突变模式
        {
            本期突变模式 = new 突变模式数据模版 { Name = "fixed", id = 7 },
            是否轮播 = rotates,
            轮播突变模式列表 = [.. Enumerable.Range(1, entries).Select(id => new 突变模式数据模版 { Name = $"{id}", id = id })],
        };

        // Rotating entries have ids from 1, so 7 can only be the fixed mode.
        Assert.Equal(mode, database.获取本期突变模式()?.id);
    }

    private sealed class Day(int ofMarch) : TimeProvider
    {
        /// <summary>
        /// Pinned to UTC so that the machine's own zone can't shift midnight into another day.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(2026, 3, ofMarch, 0, 0, 0, TimeSpan.Zero);
    }
}
