using System.Runtime.InteropServices;

namespace Pelomar.Gameplay;

/// <summary>
/// One list for each content, for the lists that recipes give every copy and that play only reads, such as the roles
/// that a gun passes over and the drops of a kind: a copy then keeps no list of its own. Code that changes such a list
/// on one copy gives it a new one instead.
/// </summary>
public static class SharedLists<T>
{
    private static readonly List<List<T>> Known = [];

    public static List<T> Of(params ReadOnlySpan<T> items)
    {
        lock (Known)
        {
            foreach (var known in Known)
            {
                if (CollectionsMarshal.AsSpan(known).SequenceEqual(items))
                {
                    return known;
                }
            }

            List<T> made = [.. items];
            Known.Add(made);
            return made;
        }
    }
}
