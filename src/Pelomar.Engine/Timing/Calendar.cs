namespace Pelomar.Engine;

/// <summary>The player's date and time of day.</summary>
public static class Calendar
{
    public static DateTime Now => World.Current.Options.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Options.Calendar.GetUtcNow().UtcDateTime;
}
