using System.Diagnostics.CodeAnalysis;

namespace Pelomar.Gameplay;

/// <summary>
/// Rolls that the host makes for one networked unit and tells the client's copy of that unit. Each is addressed to
/// the unit's network id, and to the copy of the trait where the unit carries it twice, and kept until that copy asks,
/// so that units started together never swap their rolls and a unit the host tells nothing waits for nothing. A copy
/// may roll again under one address, as a death reaction does when the unit dies twice over: its rolls are handed
/// out in the order they were made, one to each time it asks.
/// </summary>
public static class UnitRolls
{
    private const char At = '@';

    // A copy that goes before its roll comes, as one that waits for the host's next timed roll always does, would be
    // held by its wait, with its whole object, until the session ends. The waits are swept once they have grown by an
    // eighth since the last sweep: few of the gone are held for long, at a constant cost for each wait.
    private const int FewestBetweenSweeps = 16;

    private static readonly Dictionary<string, Queue<int>> arrived = [];
    private static readonly Dictionary<string, Queue<Wait>> waiting = [];
    private static int sweepAt = FewestBetweenSweeps;

    /// <summary>The key that a broadcast was sent under, without the unit it is addressed to.</summary>
    public static string KeyOf(string key) => key.IndexOf(At) is var at and >= 0 ? key[..at] : key;

    /// <summary>
    /// A roll for one unit that both sides act on alike: offline and on the host it is made and acted on at once, and
    /// the host tells the client's copy, which acts on that roll when it comes and makes none of its own.
    /// </summary>
    public static void Share(string key, Component trait, Func<int> roll, Action<int> apply)
    {
        if (Coop.IsClient)
        {
            Await(key, trait, apply);
            return;
        }

        var rolled = roll();
        apply(rolled);
        Tell(key, trait, rolled);
    }

    /// <summary>
    /// The same with a roll and an act that are handed the trait, so that a reaction that every unit has can give them
    /// as static lambdas and cost no delegates at each death.
    /// </summary>
    public static void Share<T>(string key, T trait, Func<T, int> roll, Action<T, int> apply) where T : Component
    {
        if (Coop.IsClient)
        {
            Await(key, trait, apply);
            return;
        }

        var made = roll(trait);
        apply(trait, made);
        Tell(key, trait, made);
    }

    /// <summary>
    /// A factor drawn uniformly from <paramref name="least"/> to <paramref name="most"/>, shared as any roll is. It goes
    /// by its bits, so that both copies multiply by the very same number; a factor told from outside is held to them.
    /// </summary>
    public static void ShareFactor(string key, Component trait, float least, float most, Action<float> apply) => Share(
        key, trait, () => BitConverter.SingleToInt32Bits(Chance.Game.Range(least, most)),
        bits => apply(BitConverter.Int32BitsToSingle(bits) is var factor && float.IsNaN(factor) ? least : Math.Clamp(factor, least, most)));

    /// <summary>On the host, tells the client's copy of the unit this roll; elsewhere, or for an unshared unit, nothing.</summary>
    public static void Tell(string key, Component trait, int roll)
    {
        // At once, so that the roll stays ahead of the unit's death and removal on the one ordered channel: held back
        // a frame, or until a partner that is still loading has done so, it could come after the copy had gone.
        if (Coop.IsHost && Address(key, trait) is { } address && Steam联机管理器.玩家_主机 is { } host)
        {
            Network.Call(host.发送消息广播_Rpc, address, roll);
        }
    }

    // Apart, since the act that it makes for the client's copy would be made at every call of a method that held it.
    private static void Await<T>(string key, T copy, Action<T, int> apply) where T : Component =>
        Await(key, copy, rolled => apply(copy, rolled));

    /// <summary>On the client, hands the copy its roll once it has come, unless the copy is gone by then.</summary>
    public static void Await(string key, Component copy, Action<int> apply)
    {
        if (Address(key, copy) is not { } address)
        {
            return;
        }

        if (Take(arrived, address, out var roll))
        {
            apply(roll);
            return;
        }

        if (waiting.Count >= sweepAt)
        {
            SweepGone();
        }

        Put(waiting, address, new Wait(copy, apply));
    }

    /// <summary>Takes an addressed roll on the client; false for a broadcast of any other kind.</summary>
    public static bool Receive(string key, int roll)
    {
        if (key.IndexOf(At) < 0)
        {
            return false;
        }

        if (Coop.IsClient)
        {
            if (Take(waiting, key, out var wait))
            {
                if (wait.Copy.IsAlive)
                {
                    wait.Apply(roll);
                }
            }
            else
            {
                Put(arrived, key, roll);
            }
        }

        return true;
    }

    /// <summary>A new session numbers its objects anew.</summary>
    public static void Forget()
    {
        arrived.Clear();
        waiting.Clear();
        sweepAt = FewestBetweenSweeps;
    }

    private static void SweepGone()
    {
        foreach (var (address, waits) in waiting)
        {
            if (waits.All(static wait => !wait.Copy.IsAlive))
            {
                waiting.Remove(address);
            }
        }

        sweepAt = waiting.Count + Math.Max(FewestBetweenSweeps, waiting.Count / 8);
    }

    private static void Put<T>(Dictionary<string, Queue<T>> queues, string address, T item)
    {
        if (!queues.TryGetValue(address, out var queue))
        {
            queues[address] = queue = new Queue<T>();
        }

        queue.Enqueue(item);
    }

    private static bool Take<T>(Dictionary<string, Queue<T>> queues, string address, [MaybeNullWhen(false)] out T item)
    {
        if (!queues.TryGetValue(address, out var queue) || !queue.TryDequeue(out item))
        {
            item = default;
            return false;
        }

        if (queue.Count == 0)
        {
            queues.Remove(address);
        }

        return true;
    }

    private static string? Address(string key, Component trait) =>
        trait.Owner.Get<NetworkComponent>()?.NetworkId is { } id ? $"{key}{At}{id}{Copy(trait)}" : null;

    // A run with both mutation switches on gives its scripts twice; both peers add the copies in the same order.
    private static string Copy(Component trait)
    {
        var earlier = trait.Owner.GetAll<Component>()
            .TakeWhile(other => other != trait)
            .Count(other => other.GetType() == trait.GetType());
        return earlier > 0 ? $"#{earlier}" : "";
    }

    private readonly record struct Wait(Component Copy, Action<int> Apply);
}
