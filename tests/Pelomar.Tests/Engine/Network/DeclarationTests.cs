/*
 * Checks the rules of networked code: offline calls, what a host accepts from a guest and a guest
 * from its host, gliding positions, typed addresses, and the game's own declarations. ScriptedPeer
 * plays the other side, so a test can post messages that a proper peer would not send, let frames
 * pass and then read the Counters and the number of dropped messages. The last tests scan the
 * compiled methods of the game: Callees and HandedToNetworkCall walk the raw bytes, and Resolve
 * turns a token into a method.
 */
using System.Net;
using System.Reflection;
using System.Reflection.Emit;

namespace Pelomar.Tests;

public sealed class DeclarationTests : WorldTest
{
    [Fact]
    public void OfflineANetworkedComponentRunsAsPlainCode()
    {
        var counter = Network.Spawn(new Template("Crate", crate => crate.With<Counter>()).Create()).Require<Counter>();

        Network.Call(counter.Add_cmd, 2);
        // Setting the value it already has adds nothing to the story, so "0 to 2" appears once.
        counter.Total = 2;

        Assert.True(counter.IsOwned);
        Assert.Equal(["0 to 2", "host added"], counter.Story);
    }

    /// <summary>Offline a command or remote call costs no more than the method itself: every shot and death makes one.</summary>
    [Fact]
    public void OfflineACallAllocatesNothing()
    {
        var counter = Network.Spawn(new Template("Crate", crate => crate.With<Counter>()).Create()).Require<Counter>();
        // The delegate is made beforehand, since making one allocates and would be charged to a
        // measurement. The capacity likewise keeps the growth of the list out of it.
        Action<string> added = counter.Added_rpc;
        counter.Story.Capacity = 100;

        // Added_rpc builds a string and so allocates by itself; the two ways are compared instead
        // of expecting zero. The ten entries below show that both really ran the method.
        Assert.Equal(Allocated(() => added("host")), Allocated(() => Network.Call(added, "host")));
        Assert.Equal(10, counter.Story.Count);
    }

    [Fact]
    public void TheHostTakesOnlyCommandsAndPositionsForTheSendersOwnObjects()
    {
        var guest = new ScriptedPeer();
        Make<NetworkManager>(manager => manager.PlayerTemplate = new("Player", player => player.With<Counter>()))
            .StartHost(guest);
        Frames();
        guest.ReportReady();
        Frames();
        var (hosts, guests) = (Counter.Mine!, Counter.Theirs!);

        // The first four messages must be dropped: a command on the host's object, a remote call
        // sent towards the host, a despawn and a position for an object the guest does not own.
        // The fifth is a command on the guest's own object and counts.
        guest.Call(hosts.Add_cmd, 1);
        guest.Call(guests.Added_rpc, "forged");
        guest.Post(MessageKind.Despawn, hosts.Replica!.Id, _ => { });
        guest.Post(MessageKind.Positions, 1, body => body.WriteBytes([(byte)hosts.Replica.Id, 64, 0, 64, 0]));
        guest.Call(guests.Add_cmd, 3);
        // The host may not command the guest's object either, so the total stays 3. This is no
        // message from the guest and does not add to the 4 dropped.
        Network.Call(guests.Add_cmd, 100);
        Seconds(0.5f);

        Assert.Equal((0, 3, 4), (hosts.Total, guests.Total, Network.DroppedMessages));
        Assert.Contains(Game.Warnings, line => line.Contains("RPC Added_rpc called on server. (dropped network message 2)"));
    }

    // Only a guest that reports the scene it was sent has joined; one that answers with any other number holds no seat.
    [Theory]
    [InlineData(777, true)]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void AGuestJoinsOnlyByReportingTheSceneItWasSent(int offset, bool isLetGo)
    {
        var guest = new ScriptedPeer();
        Make<NetworkManager>(manager => manager.PlayerTemplate = new("Player", player => player.With<Counter>()))
            .StartHost(guest);
        Frames();
        // The first byte is the kind of message, so the scene's number is read from the second on.
        var sent = new WireReader(guest.Heard.Last(message => message[0] == (byte)MessageKind.Scene).AsMemory(1)).ReadIndex();
        guest.Post(MessageKind.Ready, sent + offset, _ => { });
        // Long enough for the host to cut off a guest that has not joined; the host's own game
        // must go on all the same.
        Seconds(16f);

        Assert.Equal((isLetGo, !isLetGo), (guest.IsCut, Counter.Theirs is not null));
        Assert.True(Network.IsOnline && Counter.Mine is not null);
    }

    // A change is taken whole or not at all, so that the guest shows nothing that the host never had.
    [Theory]
    [InlineData(new byte[] { 0x03, 0x0A, 0x02, 0x00, 0x61 }, 5, "a")]
    [InlineData(new byte[] { 0x03, 0x0A, 0x00, 0x00 }, 0, "")]
    [InlineData(new byte[] { 0x01, 0x0A, 0x00 }, 0, "")]
    [InlineData(new byte[] { 0x03, 0x0A, 0x05, 0x00, 0x61 }, 0, "")]
    public void AGuestTakesAChangeWholeOrNotAtAll(byte[] change, int total, string label)
    {
        var host = new ScriptedPeer();
        var crate = new Template("Crate", made => made.With<Counter>());
        Make<NetworkManager>().StartGuest(host);
        // The scene has to come before the spawn, and the spawn before the change to its object.
        // All three are posted at once and handled in that order.
        host.Post(MessageKind.Scene, 1, body => body.WriteText(null));
        // The fields must be written in the order in which the guest reads them. The last two are
        // the starting values of the Counter, Total and then Label.
        host.Post(MessageKind.Spawn, 7, body =>
        {
            body.Write(crate);
            body.WriteIndex(0);
            body.WriteBool(true);
            body.WriteVector(Vector2.Zero);
            body.WriteFloat(0f);
            body.WriteVector(Vector2.One);
            body.WriteInt(0);
            body.WriteText("");
        });
        host.Post(MessageKind.Changes, 7, body =>
        {
            body.WriteIndex(0);
            body.WriteBytes(change);
        });
        Frames();

        var counter = Assert.Single(Counter.All("Crate"));
        // A refused change counts as one dropped message and leaves both values at their start,
        // even if part of it could be read.
        Assert.Equal((total, label, total == 0 ? 1 : 0), (counter.Total, counter.Label, Network.DroppedMessages));
        // The hook is part of the change: it may not run for a value that is then refused.
        Assert.Equal(total == 5, counter.Story.Contains("0 to 5"));
    }

    [Fact]
    public void AnObjectOfTheSceneThatASpawnFailedToDescribeWaitsForASoundOne()
    {
        var host = new ScriptedPeer();
        var yard = new Scene(901, "Yard", scene => scene.Add("Post", post => post.With<Counter>()));
        // Loading the yard would otherwise destroy the manager along with the old scene.
        Make<NetworkManager>(manager => manager.Owner.OutlivesScene = true).StartGuest(host);
        host.Post(MessageKind.Scene, 1, body => body.Write(yard));
        // The yard must be loaded before the spawns arrive, as they name no template but point to
        // an object that the scene already holds.
        Frames(3);
        // The first spawn has no label and fails. It must leave the post unclaimed, so that the
        // second can still take it under number 8.
        foreach (var (id, label) in ((int, string?)[])[(7, null), (8, "sound")])
        {
            host.Post(MessageKind.Spawn, id, body =>
            {
                body.WriteText(null);
                body.WriteIndex(0);
                body.WriteBool(true);
                body.WriteVector(Vector2.Zero);
                body.WriteFloat(0f);
                body.WriteVector(Vector2.One);
                body.WriteInt(3);
                body.WriteText(label);
            });
        }

        Frames();
        var post = Assert.Single(Counter.All("Post"));
        Assert.Equal((8, "sound", 1), (post.NetworkId, post.Label, Network.DroppedMessages));
    }

    [Fact]
    public void APositionGlidesSteadilyAndIgnoresOvertakenReports()
    {
        var track = new PositionTrack();
        List<float> shown = [];
        for (var tick = 1; tick <= 12; tick++)
        {
            track.Aim(new Vector2(tick * 0.2f, 0f), tick);
            // This report is one tick older than the last and would pull the object back to zero
            // if it were taken.
            track.Aim(Vector2.Zero, tick - 1);
            shown.AddRange(Enumerable.Range(0, 4).Select(_ => track.Advance(PositionStream.Interval / 4).X));
        }

        // A tick covers 0.2 in four steps, so a steady glide moves 0.05 a step. The first twelve
        // steps, three ticks, are left out while the track gets up to speed.
        Assert.All(shown.Zip(shown.Skip(1)).Skip(12), pair => Assert.Equal(0.05f, pair.Second - pair.First, 0.005f));
    }

    /// <summary>
    /// Full-width digits and punctuation are read like plain ones, and a missing port becomes the
    /// default. An incomplete or out-of-range IPv4 address, a bare number, a port above 65535 and a
    /// name with a space give null.
    /// </summary>
    [Theory]
    [InlineData(" 192.168.1.7 ", "192.168.1.7", NetworkManager.DefaultPort)]
    [InlineData("192。168。1。7：4000", "192.168.1.7", 4000)]
    [InlineData("[::1]:4000", "::1", 4000)]
    [InlineData("den.example:4000", "den.example", 4000)]
    [InlineData("", null, null)]
    [InlineData("den:99999", null, null)]
    [InlineData("two words", null, null)]
    [InlineData("１９２．１６８．１．７：４０００", "192.168.1.7", 4000)]
    [InlineData("192.168.010.7", "192.168.10.7", NetworkManager.DefaultPort)]
    [InlineData("192.168.1", null, null)]
    [InlineData("192.168.1.300", null, null)]
    [InlineData("27650", null, null)]
    public void TypedAddressesAreRead(string typed, string? name, int? port) =>
        Assert.Equal((name, port), (HostAddress.Parse(typed)?.Name, HostAddress.Parse(typed)?.Port));

    /// <summary>Adapters apart by "|", each a gateway's if it begins "gw", with its addresses apart by spaces.</summary>
    [Theory]
    [InlineData("172.17.0.1 | 10.8.0.2 | 192.168.56.1 | gw 192.168.1.7", "192.168.1.7 172.17.0.1 10.8.0.2 192.168.56.1")]
    [InlineData("169.254.7.1 | 169.254.8.1 | 169.254.9.1 | gw 10.0.0.4", "10.0.0.4 169.254.7.1 169.254.8.1 169.254.9.1")]
    [InlineData("10.0.0.1 | gw 203.0.113.5 192.168.1.2", "192.168.1.2 203.0.113.5 10.0.0.1")]
    [InlineData("100.64.0.9 | 172.32.0.1 172.31.0.1", "172.31.0.1 100.64.0.9 172.32.0.1")]
    [InlineData("gw fe80::1 127.0.0.1 | 169.254.1.1", "169.254.1.1")]
    [InlineData("127.0.0.1 | ::1", "127.0.0.1")]
    [InlineData("", "127.0.0.1")]
    public void AHostListsTheAddressesAPartnerReachesFirst(string adapters, string listed)
    {
        var facts = adapters.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(adapter => adapter.Split(' '))
            .Select(words => new HostAddress.Adapter([.. words.Skip(words[0] == "gw" ? 1 : 0).Select(IPAddress.Parse)], words[0] == "gw"));

        Assert.Equal(listed, string.Join(' ', HostAddress.Reachable(facts, 4000).Select(address => address.Name)));
    }

    /// <summary>A direct call would work offline, and in co-op silently run on one peer only.</summary>
    [Fact]
    public void TheGamesDeclarationsAreSoundAndNeverCalledDirectly()
    {
        Assembly[] game = [typeof(消息).Assembly, typeof(PelomarGame).Assembly];
        // The result is not used; this call can fail the test only by throwing.
        NetworkType.Fingerprint(game[0]);

        var offences =
            from type in game.SelectMany(assembly => assembly.GetTypes())
            from caller in type.GetMethods(NetworkType.DeclaredMembers | BindingFlags.Static)
            from callee in Callees(caller)
            where callee.Module == game[0].ManifestModule && NetworkType.IsNetworkMethod(callee)
            select $"{type.Name}.{caller.Name} must use Network.Call({callee.Name}, ...)";

        Assert.Equal("", string.Join('\n', offences));
    }

    /// <summary>Offline any method would run; in co-op one that is no command or remote call throws.</summary>
    [Fact]
    public void WhatTheGameHandsANetworkCallIsACommandOrARemoteCall()
    {
        Assembly[] game = [typeof(消息).Assembly, typeof(PelomarGame).Assembly];

        var handed = (
            from type in game.SelectMany(assembly => assembly.GetTypes())
            from caller in type.GetMethods(NetworkType.DeclaredMembers | BindingFlags.Static)
            from method in HandedToNetworkCall(caller)
            select (Where: $"{type.Name}.{caller.Name}", Method: method)).ToList();

        // Guards the check below, which would pass on an empty list if the scan stopped
        // recognising calls.
        Assert.True(handed.Count > 50, $"found only {handed.Count} calls");
        Assert.Equal("", string.Join('\n', handed
            .Where(call => !NetworkType.IsNetworkMethod(call.Method))
            .Select(call => $"{call.Where} hands Network.Call {call.Method.Name}, which is neither")));
    }

    /// <summary>
    /// For each call of Network.Call, the last method of a networked component named by a delegate made before it;
    /// lambdas that build the arguments are the compiler's and are passed over.
    /// </summary>
    private static IEnumerable<MethodBase> HandedToNetworkCall(MethodInfo caller)
    {
        // A method without a body, such as an abstract one, gives an empty array and so no
        // results.
        var code = caller.GetMethodBody()?.GetILAsByteArray() ?? [];
        MethodBase? made = null;
        // Moves on by one byte, not by one instruction. The bound leaves room for a one-byte
        // opcode and its four-byte token.
        for (var i = 0; i + 4 < code.Length; i++)
        {
            const byte prefix = 0xFE, loadFunction = 0x06, loadVirtualFunction = 0x07;
            // These opcodes take two bytes, so the token fills i + 2 to i + 5 and needs one byte
            // more than the loop's bound promises.
            if (code[i] == prefix && code[i + 1] is loadFunction or loadVirtualFunction && i + 5 < code.Length)
            {
                if (Resolve(caller.Module, BitConverter.ToInt32(code, i + 2)) is { } named
                    && named.DeclaringType?.IsSubclassOf(typeof(NetworkComponent)) == true && !named.Name.Contains('<'))
                {
                    made = named;
                }
            }
            else if (code[i] == OpCodes.Call.Value && made is not null
                && Resolve(caller.Module, BitConverter.ToInt32(code, i + 1)) is { Name: nameof(Network.Call) } callee
                && callee.DeclaringType == typeof(Network))
            {
                yield return made;
                // Forgotten once reported, so that a later call cannot be paired with the same
                // method.
                made = null;
            }
        }
    }

    /// <summary>
    /// Lists what a method calls directly. Loading a method to make a delegate is a different
    /// instruction, so handing a command to Network.Call does not count as calling it.
    /// </summary>
    private static IEnumerable<MethodBase> Callees(MethodInfo caller)
    {
        var code = caller.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var i = 0; i + 4 < code.Length; i++)
        {
            if ((code[i] == OpCodes.Call.Value || code[i] == OpCodes.Callvirt.Value)
                && Resolve(caller.Module, BitConverter.ToInt32(code, i + 1)) is { } callee)
            {
                yield return callee;
            }
        }
    }

    // The scan does not decode instructions, so what looks like a call may be part of an operand.
    private static MethodBase? Resolve(Module module, int token)
    {
        const int definitions = 0x06, references = 0x0A, instances = 0x2B;
        try
        {
            // The top byte of a token names its metadata table: 0x0A000012 >> 24 is 0x0A, a
            // reference. Other tables hold no methods and are not looked up. A reference may also
            // be a field, for which ResolveMethod throws, and that ends as null too.
            return token >> 24 is definitions or references or instances ? module.ResolveMethod(token) : null;
        }
        catch (Exception fault) when (fault is ArgumentException or BadImageFormatException)
        {
            return null;
        }
    }
}
