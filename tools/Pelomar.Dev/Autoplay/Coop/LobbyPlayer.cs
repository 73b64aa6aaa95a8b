namespace Pelomar.Dev;

/// <summary>Hosts or joins as planned. The host continues the saved run if there is one.</summary>
public sealed class LobbyPlayer(Seat seat) : ScreenPlayer(seat)
{
    private const string Address = "127.0.0.1";

    public override void Act()
    {
        Seat.Wait(0.2f);
        if (Seat.Plan.Coop is not { IsGuest: true })
        {
            Seat.TryPress("联机大厅_创建房间", "主菜单_继续游戏", "主菜单_开始游戏");
        }
        else if (!Coop.IsOnline && Seat.Offered("联机大厅_加入房间") is { } join)
        {
            foreach (var key in Address)
            {
                Seat.Hands.Press(WidgetDriver.Find($"按键_{key}"));
            }

            Seat.Press(join);
        }
    }
}
