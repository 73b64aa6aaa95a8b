namespace Pelomar.Dev;

/// <summary>A calendar that stands still, so that weekly content is the same whenever a test runs.</summary>
public sealed class FixedCalendar : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 4, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
