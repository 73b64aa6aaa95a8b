using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

/// <summary>
/// A component that may declare commands, remote calls and synchronised values. It must be part of its object's
/// recipe, so that both peers have it. Offline it is owned, and its calls are plain calls.
/// </summary>
public abstract class NetworkComponent : Component
{
    private ulong changed;
    private ulong hooksRunning;
    private bool isReceiving;

    protected NetworkComponent() => Declarations = NetworkType.Of(GetType());

    /// <summary>Whether this peer controls the object: always offline, and on the host until it is spawned.</summary>
    public bool IsOwned => Replica?.Connection.IsLocal ?? !Network.IsGuest;

    /// <summary>The player who controls the object; null offline and until it is spawned.</summary>
    public Connection? Connection => Replica?.Connection;

    /// <summary>The number that both peers know the object by; null offline and until it is spawned.</summary>
    public int? NetworkId => Replica?.Id;

    internal NetworkType Declarations { get; }

    internal Replica? Replica { get; set; }

    /// <summary>Whether an object placed in a scene shares its position, as one spawned from a template does.</summary>
    protected internal virtual bool SharesPosition => false;

    /// <summary>
    /// On the host, for an object that the guest controls: where to show it, given where the guest reports it. The
    /// guest is not trusted, so a component may hold the report to the rules that the host's own objects keep to.
    /// </summary>
    protected internal virtual Vector2 HoldReported(Vector2 reported) => reported;

    /// <summary>
    /// On both peers, once the object is in the session and holds the host's values. For an object spawned from a
    /// template that is before any of its components starts. Never called offline.
    /// </summary>
    protected internal virtual void OnSpawned()
    {
    }

    /// <summary>
    /// On the guest, when the host has removed the object, just before this copy is destroyed with all it holds.
    /// </summary>
    protected internal virtual void OnDespawned()
    {
    }

    /// <summary>The setter of a <see cref="SyncedAttribute"/> property. What a guest sets stays on the guest.</summary>
    protected void Set<T>(ref T field, T value, [CallerMemberName] string property = "")
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        var old = field;
        field = value;
        var synced = (SyncedValue<T>)Declarations.Value(property);
        if (Owner is not { IsInWorld: true } || (Network.IsGuest && !isReceiving))
        {
            return;
        }

        if (Replica is { IsAnnounced: true } && Network.Peer is HostPeer host)
        {
            if (changed == 0)
            {
                host.NoteChange(this);
            }

            changed |= synced.Bit;
        }

        RunHook(synced, old, value);
    }

    internal void WriteState(WireWriter writer) => WriteValues(writer, ulong.MaxValue);

    internal void ReadState(WireReader reader) => ReadValues(reader, ulong.MaxValue, endsMessage: false);

    /// <summary>The mask of the values changed since the last call.</summary>
    internal ulong TakeChanges()
    {
        (var mask, changed) = (changed, 0);
        return mask;
    }

    /// <summary>Writes the mask, and then the values that it names.</summary>
    internal void WriteChanges(WireWriter writer, ulong mask)
    {
        writer.WriteVarUInt(mask);
        WriteValues(writer, mask);
    }

    /// <summary>Reads the rest of a message as a mask and the values that it names.</summary>
    internal void ReadChanges(WireReader reader) => ReadValues(reader, reader.ReadVarUInt(), endsMessage: true);

    private void WriteValues(WireWriter writer, ulong mask)
    {
        foreach (var value in Declarations.Values)
        {
            if ((mask & value.Bit) != 0)
            {
                value.Write(writer, this);
            }
        }
    }

    private void ReadValues(WireReader reader, ulong mask, bool endsMessage)
    {
        // Values are taken all or none: one that does not read leaves those before it as they were, hooks unrun.
        var trial = reader.Fork();
        foreach (var value in Declarations.Values)
        {
            if ((mask & value.Bit) != 0)
            {
                value.Skip(trial);
            }
        }

        if (endsMessage)
        {
            trial.ExpectEnd();
        }

        isReceiving = true;
        try
        {
            foreach (var value in Declarations.Values)
            {
                if ((mask & value.Bit) != 0)
                {
                    value.Read(reader, this);
                }
            }
        }
        finally
        {
            isReceiving = false;
        }
    }

    private void RunHook<T>(SyncedValue<T> synced, T old, T value)
    {
        if ((hooksRunning & synced.Bit) != 0)
        {
            return;
        }

        hooksRunning |= synced.Bit;
        try
        {
            synced.RunHook(this, old, value);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, this);
        }

        hooksRunning &= ~synced.Bit;
    }
}
