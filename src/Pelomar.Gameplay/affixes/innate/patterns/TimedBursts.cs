namespace Pelomar.Gameplay;

/// <summary>The delays of an evenly spaced burst.</summary>
public static class TimedBursts
{
    /// <summary><paramref name="count"/> delays: one step, two steps and so on.</summary>
    public static IEnumerable<float> Every(float step, int count)
    {
        for (var i = 1; i <= count; i++)
        {
            yield return step * i;
        }
    }
}
