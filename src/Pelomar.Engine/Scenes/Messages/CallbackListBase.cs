namespace Pelomar.Engine;

/// <summary>
/// Listeners in order of subscription. The list may be changed while it is raised (newcomers hear the next raise),
/// and a listener whose component is destroyed drops out by itself.
/// </summary>
public abstract class CallbackListBase<TListener> : ISweptList where TListener : Delegate
{
    // A dead listener holds its destroyed component, and through it the whole object that it was part of, until it is
    // swept out. A list that is seldom raised, such as one that every walker joins, is swept once it has taken an
    // eighth as many new subscriptions as it kept at the last sweep: few of the dead are held for long, at a constant
    // cost for each subscription.
    private const int FewestBetweenSweeps = 16;

    private Entry[] entries = [];
    private int length;
    private int raising;
    private int sweepAt = FewestBetweenSweeps;

    private protected CallbackListBase()
    {
    }

    public int Count => entries.Take(length).Count(entry => entry.IsLive);

    /// <summary>The subscriptions held, the dead among them.</summary>
    internal int Held => length;

    /// <summary>Subscribes a method. If it is a component's, the subscription ends with that component.</summary>
    public void Add(TListener listener) => Add(listener.Target as Component, listener);

    /// <summary>Subscribes a lambda, or another object's method, for as long as <paramref name="owner"/> lives.</summary>
    public void Add(Component? owner, TListener listener)
    {
        var isFull = length == entries.Length;
        if (isFull || length >= sweepAt)
        {
            Compact();
        }

        if (length == entries.Length || (isFull && length * 2 >= entries.Length))
        {
            Array.Resize(ref entries, Math.Max(2, entries.Length * 2));
        }

        entries[length++] = new Entry(listener, owner);
    }

    /// <summary>Ends every subscription of this method.</summary>
    public void Remove(TListener listener)
    {
        for (var i = 0; i < length; i++)
        {
            if (listener.Equals(entries[i].Listener))
            {
                entries[i] = default;
            }
        }
    }

    public void Clear() => Array.Clear(entries);

    /// <summary>Lets go of the listeners of destroyed components now, rather than at the next raise.</summary>
    public void Sweep() => Compact();

    private protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        var sawDead = false;
        raising++;
        for (int i = 0, end = length; i < end; i++)
        {
            var entry = entries[i];
            if (!entry.IsLive)
            {
                sawDead = true;
                continue;
            }

            try
            {
                call(entry.Listener!, arguments);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, entry.Owner ?? entry.Listener!.Target);
            }
        }

        raising--;
        if (sawDead)
        {
            Compact();
        }
    }

    private void Compact()
    {
        if (raising > 0)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < length; i++)
        {
            if (entries[i].IsLive)
            {
                entries[kept++] = entries[i];
            }
        }

        Array.Clear(entries, kept, length - kept);
        length = kept;
        sweepAt = kept + Math.Max(FewestBetweenSweeps, kept / 8);
    }

    private readonly record struct Entry(TListener? Listener, Component? Owner)
    {
        public bool IsLive => Listener is not null && Owner is not { IsDestroyed: true };
    }
}
