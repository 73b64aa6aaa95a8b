using System.Diagnostics.CodeAnalysis;

namespace Pelomar.Gameplay;

/// <summary>
/// What gone units leave, emptied, for the units made after them, kept with the world it was made in: units die and
/// come all through a battle, and each new one would otherwise make afresh what a dead one has just let go of.
/// </summary>
public sealed class HandedOn<T> : EngineService where T : class
{
    // About what a battle's deaths hand on between its spawns.
    private const int Kept = 1024;

    private readonly Stack<T> spares = new();

    /// <summary>Keeps an emptied thing for the next unit, unless enough wait already.</summary>
    public static void Give(T spare)
    {
        var spares = World.Service<HandedOn<T>>().spares;
        if (spares.Count < Kept)
        {
            spares.Push(spare);
        }
    }

    /// <summary>The thing that was given last, if any waits.</summary>
    public static bool TryTake([MaybeNullWhen(false)] out T spare) =>
        World.Service<HandedOn<T>>().spares.TryPop(out spare);
}
