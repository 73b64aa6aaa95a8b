namespace Pelomar.Dev;

/// <summary>Makes the one choice of an event, a supply drop or a repair stop, and drives on.</summary>
public class StopPlayer(Seat seat) : ScreenPlayer(seat)
{
    private const float RaiseChance = 0.3f;

    public override void Act() => Choose();

    /// <summary>Tells whether a stop was showing.</summary>
    protected bool Choose()
    {
        Seat.Wait(0.2f);
        if (Seat.AllOffered("事件_").FindAll(IsBearable) is { Count: > 0 } choices)
        {
            Seat.Press(Seat.Whim.Pick(choices));
            return true;
        }

        return Seat.TryPress("通用_继续")
            || (Run.当前基地血量 < CraftsmanPlayer.Battered && Seat.TryPress("修理_加固"))
            || (Seat.Offered("补给_加注") is not null && Seat.Whim.Roll(RaiseChance) && Seat.TryPress("补给_加注"))
            || Seat.TryPress("修理_修补", "修理_拆废料", "补给_领取");
    }

    private static bool IsBearable(SceneObject choice) =>
        choice.Get<模块_事件按钮检测>() is not { 血量检测: > 0 } price || Run.当前基地血量 - price.血量检测 > CraftsmanPlayer.Battered;
}
