/*
 * Origin and direction are read once, so the line stays put if the target moves, and a blast
 * follows every Pause seconds.
 */
namespace Pelomar.Content;

/// <summary>Walks a line of announced blasts from the boss to its target and beyond.</summary>
public sealed class Bombardment : BossMove
{
    private const float Pause = 0.14f;
    private const float Stride = 2f;
    private const float Sway = 0.7f;

    [Authored] public Template Blast = null!;
    public int Count = 5;

    protected override IEnumerator<Wait> Steps()
    {
        if (Target is not { } target)
        {
            yield break;
        }

        var (start, ahead) = (Position, (target.Position - Position).Normalised);
        var aside = new Vector2(-ahead.Y, ahead.X) * Sway;
        for (var i = 1; i <= Count; i++)
        {
            // Counting from 1 keeps the first blast 2 units off the boss; the fifth lands at 10,
            // with sides alternating.
            Strike(Blast, start + (ahead * Stride * i) + (i % 2 == 0 ? aside : -aside), strength: 1.5f);
            yield return Wait.Seconds(Pause);
        }
    }
}
