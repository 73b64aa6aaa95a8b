namespace Pelomar.Engine;

/// <summary>The running session, between a host and at most one guest. <see cref="NetworkManager"/> opens it.</summary>
public static class Network
{
    public static bool IsOnline => Peer is not null;

    public static bool IsHost => Peer is HostPeer;

    public static bool IsGuest => Peer is GuestPeer;

    /// <summary>Inside a command, the player who sent it; null offline.</summary>
    public static Connection? Sender => (Peer as HostPeer)?.Sender;

    /// <summary>Bytes this session has put on the wire, headers and resends included.</summary>
    public static long BytesSent => Peer?.Transport.BytesSent ?? 0;

    public static long BytesReceived => Peer?.Transport.BytesReceived ?? 0;

    /// <summary>How many messages of this session were malformed or refused.</summary>
    public static int DroppedMessages => Peer?.DroppedMessages ?? 0;

    internal static Peer? Peer => World.Service<NetworkService>().Peer;

    /// <summary>
    /// Runs a <see cref="CommandAttribute"/> method on the host, or a <see cref="RemoteCallAttribute"/> method on
    /// both peers. Whatever runs on this peer, offline too, runs inside the call.
    /// </summary>
    public static void Call(Action method)
    {
        if (RunsHere(method))
        {
            method();
            return;
        }

        Dispatch(method);
    }

    /// <inheritdoc cref="Call(Action)"/>
    public static void Call<T>(Action<T> method, T argument)
    {
        if (RunsHere(method))
        {
            method(argument);
            return;
        }

        Dispatch(method, argument);
    }

    /// <inheritdoc cref="Call(Action)"/>
    public static void Call<T1, T2>(Action<T1, T2> method, T1 first, T2 second)
    {
        if (RunsHere(method))
        {
            method(first, second);
            return;
        }

        Dispatch(method, first, second);
    }

    /// <inheritdoc cref="Call(Action)"/>
    public static void Call<T1, T2, T3>(Action<T1, T2, T3> method, T1 first, T2 second, T3 third)
    {
        if (RunsHere(method))
        {
            method(first, second, third);
            return;
        }

        Dispatch(method, first, second, third);
    }

    /// <summary>
    /// On the host, gives the guest a copy of an object made from a template, which follows its position and ends
    /// with it. It is sent just before the object starts, so the creator may still move it and set its values.
    /// Elsewhere this does nothing.
    /// </summary>
    /// <param name="owner">Who sends its commands and its position; the host unless given.</param>
    public static SceneObject Spawn(SceneObject target, Connection? owner = null)
    {
        (Peer as HostPeer)?.Spawn(target, owner);
        return target;
    }

    /// <summary>This peer's copy of the object that both peers know by this number, if it has one.</summary>
    public static SceneObject? Find(int id) => Peer?.Replicas.GetValueOrDefault(id)?.Object;

    /// <summary>Whether objects of this template have a networked component.</summary>
    public static bool IsNetworked(Template template) => template.Specimen.Has<NetworkComponent>();

    /// <summary>Notes that a message from the other peer is ignored because its content makes no sense.</summary>
    public static void Refuse(string reason) => Peer?.Drop(reason);

    /// <summary>
    /// Offline a call is a plain call of the method, made without looking the method up, which costs a shot or a
    /// death some garbage. That it names a command or a remote call is the declarations' test to show.
    /// </summary>
    private static bool RunsHere(Delegate call) => call.Target is NetworkComponent && Peer is null;

    private static void Dispatch(Delegate call, params ReadOnlySpan<object?> arguments)
    {
        var target = call.Target as NetworkComponent
            ?? throw new ArgumentException($"{call.Method.Name} is not a method of a networked component.");
        Peer!.Call(target, target.Declarations.Method(call.Method), arguments);
    }
}
