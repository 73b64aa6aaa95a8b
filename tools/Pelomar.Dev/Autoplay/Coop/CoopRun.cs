using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Pelomar.Dev;

/// <summary>One side of a run for two. The host's process starts the guest's, and compares their notes.</summary>
internal sealed class CoopRun : IDisposable
{
    private const int MapsPerBreak = 6;
    private const int GuestSeedOffset = 100_000;
    private const float CatchUpSeconds = 60f;

    private const string BrokeOff = "The session broke off.";
    private const string DropNote = "Dropped a network message: ";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Sandbox game;
    private readonly SteppedLine line;
    private readonly Seat seat;
    private readonly Ledger ledger = new();
    private int maps;
    private int breaks;
    private int runsBefore;
    private int dropped;
    private int droppedInSession;
    private string? runBeforeBreak;

    private CoopRun(RunPlan plan, Socket socket)
    {
        game = new Sandbox(plan.Seed);
        line = new SteppedLine(socket, plan.Coop!.Line, Seat.FrameTime, plan.Seed);
        seat = new Seat(plan, Step);
    }

    public static RunReport Play(RunPlan plan) => plan.Coop!.HostPort is { } port ? Join(plan, port) : Host(plan);

    public void Dispose()
    {
        game.Dispose();
        line.Dispose();
    }

    private static RunReport Host(RunPlan plan)
    {
        using var door = new TcpListener(IPAddress.Loopback, 0);
        door.Start();
        using var partner = RunPool.StartChild();
        partner.StandardInput.WriteLine(JsonSerializer.Serialize(plan with
        {
            Seed = plan.Seed + GuestSeedOffset,
            Hero = (plan.Hero + 1) % AssetCatalogue.All<角色数据模板>().Count,
            Coop = plan.Coop! with { HostPort = ((IPEndPoint)door.LocalEndpoint).Port },
        }));
        partner.StandardInput.Close();

        var own = PlaySide(plan, door.AcceptSocketAsync().WaitAsync(Patience).Result);
        return partner.StandardOutput.ReadLine() is { } answer
            ? Merge(own, JsonSerializer.Deserialize<RunReport>(answer)!)
            : own with { Outcome = RunReport.Ending.Stalled, Obstacle = "The partner's process crashed." };
    }

    private static RunReport Join(RunPlan plan, int port)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port);
        return PlaySide(plan, socket);
    }

    private static RunReport PlaySide(RunPlan plan, Socket socket)
    {
        using var side = new CoopRun(plan, socket);
        return side.Finish();
    }

    internal static RunReport Merge(RunReport host, RunReport guest) => host with
    {
        Outcome = guest.Outcome == RunReport.Ending.Stalled ? guest.Outcome : host.Outcome,
        PartnerDropped = guest.Dropped,
        Trace = [.. host.Trace, .. guest.Trace.Select(OfGuest)],
        Warnings = [.. host.Warnings, .. guest.Warnings.Select(group => group with { Message = OfGuest(group.Message) })],
        Errors =
        [
            .. host.Errors,
            .. guest.Errors.Append(FollowsFrom(host, guest) ? null : guest.Obstacle).OfType<string>().Select(OfGuest),
            .. Ledger.Discrepancies(host.Ledger, guest.Ledger),
        ],
    };

    // A host that gives up on a level stops answering, and its partner's session then ends under it: one fault, not
    // two. A host whose own session broke off tells nothing of who left first, so the partner's word stays.
    private static bool FollowsFrom(RunReport host, RunReport guest) =>
        host is { Outcome: RunReport.Ending.Stalled, Obstacle: { } stall } && !stall.EndsWith(BrokeOff)
        && guest.Obstacle?.EndsWith(BrokeOff) == true;

    private static string OfGuest(string line) => $"2P: {line}";

    /// <summary>All that a player has to show for the run so far.</summary>
    private static string DescribeRun()
    {
        var statistics = Partners.总结.单局统计数据;
        return $"{SaveRecord.Capture(联机玩家控件.获取本地总结数据())} {statistics.当前难度} {statistics.角色初始天赋} " +
            $"{string.Join(',', statistics.角色天赋列表)} {(Coop.IsHost ? Partners.总结.当前基地血量 : 0f)} " +
            string.Join(',', Partners.总结.Owner.Components.Select(script => script.GetType().Name).Order());
    }

    private RunReport Finish()
    {
        Scenes.Load(PelomarGame.FirstScene);
        var report = new Playthrough(seat) { Arrived = Arrive }.Finish();
        if (report.Outcome != RunReport.Ending.Stalled && Partners.全局存档.游戏次数 - runsBefore is not 1 and var counted)
        {
            Log.Error($"The run was counted {counted} times.");
        }

        // The dropping of a message is only a warning, but these two are honest: each reason is told once, with
        // how many of the messages written out in full it was given for.
        var notes = game.Warnings.Where(IsDropNote).ToList();
        var reasons = notes.CountBy(warning => warning[..warning.LastIndexOf(" (", StringComparison.Ordinal)])
            .Select(reason => $"{reason.Key} x{reason.Value}");
        return report with
        {
            Minutes = line.Frame * Seat.FrameTime / 60f,
            Trace = [.. report.Trace, $"agreed={ledger.AgreedVotes} split={ledger.SplitVotes} breaks={breaks}"],
            Errors = [.. game.Errors.Distinct().Concat(reasons).Take(Playthrough.MostErrors)],
            Warnings = LogGroup.Of(game.Warnings.Where(warning => !IsDropNote(warning))),
            Dropped = Math.Max(dropped, notes.Count),
            Ledger = [.. ledger.Entries, $"{report.Outcome}"],
        };
    }

    private static bool IsDropNote(string warning) => warning.StartsWith(DropNote, StringComparison.Ordinal);

    private void Step()
    {
        game.World.Step(Seat.FrameTime);
        line.EndFrame();

        // Each session counts afresh. A message dropped in the frame that ends its session is seen only in the log.
        var now = Network.DroppedMessages;
        dropped += now >= droppedInSession ? now - droppedInSession : now;
        droppedInSession = now;
    }

    private void Arrive()
    {
        if (Scenes.Active == LobbyScreen.Scene)
        {
            Steam联机管理器.steam联机管理器!.Line = line.Open;
        }
        else if (Scenes.Active == HeroSelectScreen.Scene)
        {
            runsBefore = Partners.全局存档.游戏次数;
        }
        else if (Scenes.Active == MapScreen.Scene && seat.Plan.Coop!.TakesBreaks)
        {
            TakeBreakIfDue();
        }
        else if (Scenes.Active == MainMenuScreen.Scene && maps > 0 && runBeforeBreak is null)
        {
            throw new InvalidOperationException(BrokeOff);
        }

        maps += Scenes.Active == MapScreen.Scene ? 1 : 0;
        ledger.Watch();
    }

    // The host sends its map once the client is here, and the client answers it with its own run.
    private static bool HasExchangedRuns() => Coop.IsHost
        ? Steam联机管理器.玩家_客户端 is { IsInScene: true } && Partners.Peek<联机_2P存档>() is { IsUploadDue: false }
        : Partners.Peek<地图管理器>() is { 完成同步: true };

    private void TakeBreakIfDue()
    {
        if (runBeforeBreak is null && maps % MapsPerBreak != MapsPerBreak / 2)
        {
            return;
        }

        // Long enough for the partner to get here too, and for the two to exchange their runs. A poor line can hold
        // the partner up for longer, and a host that left before the client had taken stock of its run would end
        // the client's session under it.
        seat.Wait(4f);
        for (var left = CatchUpSeconds; left > 0f && Coop.IsOnline && !HasExchangedRuns(); left -= Seat.FrameTime)
        {
            Step();
        }

        if (runBeforeBreak is { } before)
        {
            if (DescribeRun() is var after && after != before)
            {
                Log.Error($"The run has changed over a break: {Ledger.Difference(before, after)}");
            }

            runBeforeBreak = null;
            return;
        }

        runBeforeBreak = DescribeRun();
        breaks++;
        for (var left = 4f; left > 0f && Coop.IsOnline; left -= Seat.FrameTime)
        {
            Step();
        }

        // What the automatic player has unlocked for itself is not saved by any run.
        Partners.全局存档.保存该存档();
        game.Restart();
        Scenes.Load(PelomarGame.FirstScene);
        Step();
    }
}
