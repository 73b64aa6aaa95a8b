/*
 * Hosts a lobby, starts this same program again as the partner process, and opens a battle once
 * that partner has joined and the level is ready. After a warm-up it reads the network counters
 * second by second, then returns to the menu and waits for the partner to exit. The pace follows
 * the wall clock, since the other process runs in real time.
 */
using System.Diagnostics;
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Dev;

/// <summary>Counts what a battle of 300 units puts on the wire, over real UDP and in real time.</summary>
internal static class CoopBench
{
    private const int Enemies = 220;
    private const int Units = 80;
    private const float WarmUpSeconds = 5f;
    private const float TimedSeconds = 20f;
    private const double BudgetKilobytes = 60;

    public static int Run()
    {
        using var game = new Sandbox();
        var pace = new WallClockPace(game);
        Scenes.Load(LobbyScreen.Scene);
        game.Frames(2);
        // Port 0 lets the system pick a free port, so the address is built only after the lobby is
        // open.
        steam联机管理器!.Port = 0;
        steam联机管理器.创建主机大厅();

        var (program, address) = (typeof(CoopBench).Assembly.Location, $"localhost:{steam联机管理器.Port}");
        using var partner = Process.Start("dotnet", [program, PartnerCommand.CommandName, address]);
        pace.Until(() => 玩家_客户端 is { IsInScene: true });
        场景函数.切换场景(DesertLevels.岔路.Scene.Index);
        pace.Until(() => Partners.基地车 is not null);
        StandingBattle.Begin(Enemies, Units);
        pace.Seconds(WarmUpSeconds);

        // ToList runs the twenty measurements once; without it each Max and Average below would
        // measure anew.
        var seconds = Enumerable.Range(0, (int)TimedSeconds).Select(_ => MeasureSecond(pace)).ToList();
        var (down, up) = (seconds.Max(second => second.Down), seconds.Max(second => second.Up));
        Measurement.Print("coop_units", seconds.Average(second => second.Units), "F0");
        Measurement.Print("host_kb_per_s", seconds.Average(second => second.Down));
        Measurement.Print("host_peak_kb_per_s", down);
        Measurement.Print("client_kb_per_s", seconds.Average(second => second.Up));
        Measurement.Print("client_peak_kb_per_s", up);

        场景函数.切换开始菜单();
        partner.WaitForExit();
        game.Errors.Distinct().Take(5).ToList().ForEach(Console.Error.WriteLine);
        // The peaks count, not the averages: a single second at 60 kB or more fails the run.
        return game.Errors.Count == 0 && partner.ExitCode == 0 && Math.Max(down, up) < BudgetKilobytes ? 0 : 1;
    }

    private static (double Down, double Up, int Units) MeasureSecond(WallClockPace pace)
    {
        var (sent, received) = (Network.BytesSent, Network.BytesReceived);
        pace.Seconds(1f);
        return ((Network.BytesSent - sent) / 1000.0, (Network.BytesReceived - received) / 1000.0, 世界事件系统.场上所有单位.Count);
    }
}
