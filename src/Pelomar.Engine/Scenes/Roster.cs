namespace Pelomar.Engine;

/// <summary>
/// An ordered set with cheap removal that may be changed while it is walked by index. A member remembers its own
/// slot, which the roster reaches through <paramref name="slotOf"/>; -1 means "not a member".
/// </summary>
public sealed class Roster<T>(Roster<T>.SlotOf slotOf) where T : class
{
    private const int LookAhead = 6;

    // Members are held in one-field structs: a store into an array of a reference type that is not sealed costs a
    // type check, a store into an array of structs does not, and the hook lists fill and compact in every frame.
    private Member[] slots = new Member[4];
    private int first;

    public delegate ref int SlotOf(T member);

    /// <summary>Slots in use, holes included.</summary>
    public int Length { get; private set; }

    public int Count { get; private set; }

    public T? First => Count > 0 ? slots[first].Item : null;

    /// <summary>Null where a member has left. Reading a slot makes ready for a walk on from it.</summary>
    public T? this[int slot]
    {
        get
        {
            if (slot + LookAhead < Length)
            {
                Prefetch.Soon(slots[slot + LookAhead].Item);
            }

            return slots[slot].Item;
        }
    }

    /// <summary>The member in a slot, or null past the end, without making ready for a walk.</summary>
    public T? Peek(int slot) => slot < Length ? slots[slot].Item : null;

    public void Add(T member)
    {
        ref var slot = ref slotOf(member);
        if (slot >= 0)
        {
            return;
        }

        if (Length == slots.Length)
        {
            Array.Resize(ref slots, Length * 2);
        }

        slot = Length++;
        slots[slot].Item = member;
        Count++;
    }

    public void Remove(T member)
    {
        ref var slot = ref slotOf(member);
        if (slot < 0)
        {
            return;
        }

        slots[slot].Item = null;
        slot = -1;
        Count--;
        while (first < Length && slots[first].Item is null)
        {
            first++;
        }
    }

    /// <summary>
    /// Closes the holes once they are many, which keeps a roster that is added to at the back and emptied from the
    /// front as short as its members. Never call it during a walk.
    /// </summary>
    public void Compact()
    {
        if (Count * 4 >= Length * 3)
        {
            return;
        }

        var kept = 0;
        for (var i = first; i < Length; i++)
        {
            if (slots[i].Item is { } member)
            {
                slots[i].Item = null;
                slots[kept].Item = member;
                slotOf(member) = kept++;
            }
        }

        (first, Length) = (0, kept);
    }

    public void CopyTo(List<T> list)
    {
        foreach (var member in this)
        {
            list.Add(member);
        }
    }

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Walks the members in order without allocating.</summary>
    public struct Enumerator(Roster<T> roster)
    {
        private int slot = roster.first - 1;

        public readonly T Current => roster.slots[slot].Item!;

        public bool MoveNext()
        {
            do
            {
                slot++;
            }
            while (slot < roster.Length && roster[slot] is null);

            return slot < roster.Length;
        }
    }

    private struct Member
    {
        public T? Item;
    }
}
