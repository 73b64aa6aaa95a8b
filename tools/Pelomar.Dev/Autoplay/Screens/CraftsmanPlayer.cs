namespace Pelomar.Dev;

/// <summary>Has a battered base car repaired, and spends the rest on upgrades.</summary>
public sealed class CraftsmanPlayer(Seat seat, 工匠脚本 smith) : RewardPlayer(seat)
{
    /// <summary>The base car's health below which a repair comes first.</summary>
    public const float Battered = 1800f;

    /// <summary>Keeps a player who is refunded from trying for ever.</summary>
    private int upgradesLeft = 4;

    public override void Act()
    {
        if (TakeStep())
        {
            return;
        }

        if (Run.当前基地血量 < Battered && Run.当前金钱数 >= smith.回复基地价格 && Seat.TryPress("工匠_维修"))
        {
            return;
        }

        if (Run.当前金钱数 < smith.强化价格 || upgradesLeft-- <= 0 || !Seat.TryPress("工匠_强化"))
        {
            Seat.TryPress("离开_返回地图");
        }
    }
}
