/*
 * Serves the network tests as a component with synced values, a command, a remote call and hooks
 * that append to Story, so that a test can compare the order of events. The command changes Total,
 * which triggers OnTotal, and then announces itself through the remote call.
 */
namespace Pelomar.Tests;

/// <summary>A networked component with one of everything, which writes down what happens to it.</summary>
public sealed class Counter : NetworkComponent
{
    public List<string> Story { get; } = [];

    [Synced(nameof(OnTotal))] public int Total { get; set => Set(ref field, value); }

    [Synced] public string Label { get; set => Set(ref field, value); } = "";

    public static Counter? Mine => All("Player").Find(counter => counter.IsOwned);

    public static Counter? Theirs => All("Player").Find(counter => !counter.IsOwned);

    public static List<Counter> All(string name) =>
        SceneObject.FindAll<Counter>().FindAll(counter => counter.Owner.Name.StartsWith(name));

    [Command]
    public void Add_cmd(int amount)
    {
        Total += amount;
        // With no sender, as offline, this says "host"; a sender that is not the host makes it
        // "guest".
        Network.Call(Added_rpc, Network.Sender is { IsHost: false } ? "guest" : "host");
    }

    [RemoteCall]
    public void Added_rpc(string sender) => Story.Add($"{sender} added");

    protected internal override void OnSpawned() => Story.Add($"spawned '{Label}'");

    protected internal override void OnStart() => Story.Add("started");

    private void OnTotal(int old, int value) => Story.Add($"{old} to {value}");
}
