/*
 * Plays a scripted partner for a co-op host. Accompany opens the lobby, joins the given address,
 * then sets mouse and keyboard afresh each frame until the connection ends. It prints up to five
 * distinct errors and returns 1 if there were any.
 */
using System.CommandLine;
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Dev;

/// <summary>The other end of the co-op benchmark: joins a host, and walks and fires until it leaves.</summary>
internal sealed class PartnerCommand : Command
{
    public const string CommandName = "partner";

    public PartnerCommand() : base(CommandName)
    {
        var address = new Argument<string>("ADDRESS");
        Hidden = true;
        Add(address);
        SetAction(given => Accompany(given.GetValue(address)!));
    }

    private static int Accompany(string address)
    {
        using var game = new Sandbox(seed: 2);
        var pace = new WallClockPace(game);
        Scenes.Load(LobbyScreen.Scene);
        game.Frames(2);
        steam联机管理器!.输入大厅ID(address);
        steam联机管理器.加入主机大厅();
        // Tested before the first frame, so joining must already have put Coop online.
        for (; Coop.IsOnline; pace.Frame())
        {
            var heading = Maths.Direction(Clock.RealTime * 90f);
            Input.Mouse.Position = (Display.Size / 2f) + (heading * 150f);
            // The button is held only while a player exists.
            Input.Mouse.Set(MouseButton.Left, Partners.玩家 is not null);
            Input.Keyboard.Set(Key.D, heading.X > 0f);
            Input.Keyboard.Set(Key.A, heading.X < 0f);
        }

        game.Errors.Distinct().Take(5).ToList().ForEach(Console.Error.WriteLine);
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
