namespace Pelomar.Gameplay;

/// <summary>Sets a run's time as a stopwatch does, so that its last field is not read as seconds.</summary>
internal static class StopwatchText
{
    public static string Of(string time) =>
        time.Insert(time.LastIndexOf(':'), "<size=21><color=#8f84ab>") + "</color></size>";
}
