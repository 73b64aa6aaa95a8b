/*
 * Takes one action on the map per call of Act, in a fixed order: a stop's choice first, then squad
 * and start button when a battle is being prepared, else the node with the highest score.
 */
namespace Pelomar.Dev;

/// <summary>Picks a way across the map, and the squad before each battle.</summary>
public sealed class MapPlayer(Seat seat) : StopPlayer(seat)
{
    private const float ChallengeChance = 0.25f;

    public override float Patience => 600f;

    public override void Act()
    {
        if (Choose() || Steam联机管理器.玩家_本地 is { 决策状态: not 联机玩家控件.决策枚举.未决策 })
        {
            return;
        }

        if (Seat.Offered("准备_出战") is not null)
        {
            Prepare();
        }
        else if (!地图节点.联机_已决策
            && Seat.AllOffered("节点_").MaxBy(node => Appeal(node.Name) + Seat.Whim.Value()) is { } node)
        {
            Seat.Press(node);
        }
    }

    /// <summary>
    /// Act adds a random amount to each score, so the highest one need not win; 59 money puts a
    /// shop at -1, 60 at 0.7.
    /// </summary>
    private static float Appeal(string node) => node switch
    {
        "节点_修理" => Run.当前基地血量 < CraftsmanPlayer.Battered ? 2f : 0f,
        "节点_工匠" => Run.当前金钱数 >= 50 ? 1f : -1f,
        "节点_商店" => Run.当前金钱数 >= 60 ? 0.7f : -1f,
        _ => 0.3f,
    };

    private void Prepare()
    {
        var (picked, squad) = (SceneObject.FindAll<战斗背包>()[0].背包类.当前已选单元, Appraisal.Squad());
        // Presses only positions that are in one list but not the other: picked 1, 2 and squad 2,
        // 3 give 1 and 3.
        foreach (var position in picked.Except(squad).Concat(squad.Except(picked)).ToList())
        {
            Seat.Press($"backpack{position}");
        }

        if (Seat.Whim.Roll(ChallengeChance) != Run.地图存档.是否开启挑战)
        {
            Seat.TryPress("背包_接受挑战");
        }

        if (!Run.地图存档.是否开启无尽)
        {
            Seat.TryPress("准备_无尽");
        }

        Seat.TryPress("准备_出战");
    }
}
