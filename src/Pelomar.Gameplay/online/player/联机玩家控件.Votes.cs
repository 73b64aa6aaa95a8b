using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Gameplay;

// Shared choices: each player votes, and the host draws lots between the two votes.
public sealed partial class 联机玩家控件
{
    private const float SamePlaceSquared = 1e-10f;

    // The adopted value, whose vote it was, and whether the votes differed.
    public readonly CallbackList<int, 联机状态, bool> 事件_决策选择_int = new();
    public readonly CallbackList<Vector2, 联机状态, bool> 事件_决策选择_vector3 = new();
    public readonly CallbackList<string, 联机状态, bool> 事件_决策选择_string = new();

    // The value of this player's last vote in this scene, which its mark follows; it outlasts the settling, which may
    // come before the mark.
    private object? markedVote;

    [Command]
    public void 选择决策_int_cmd(int 决策值)
    {
        // A number that no button offers would leave both players stuck if it won the draw. One that crossed a scene
        // change is about the buttons of the scene before, and is void without a judgement.
        if (!MayVote() || (IsInScene && !AcceptChoice(决策值)))
        {
            return;
        }

        决策参数_int = 决策值;
        Cast(决策枚举.已决策_int);
    }

    [Command]
    public void 选择决策_vector3_cmd(Vector2 决策值)
    {
        // A place is only ever voted for as the spot of the base car. One that crossed a scene change is about the
        // ground before, and is void without a judgement.
        if (!MayVote() || (IsInScene && !PeerChecks.AcceptBaseCarSpot(决策值)))
        {
            return;
        }

        决策参数_vector3 = 决策值;
        Cast(决策枚举.已决策_vector3);
    }

    [Command]
    public void 选择决策_string_cmd(string 决策值)
    {
        // Only a node within reach acts on the vote: one that won the draw for any other would leave both players stuck.
        // One that crossed a scene change is about the map before, and is void without a judgement.
        if (!MayVote() || (IsInScene && !PeerChecks.Accept(PeerChecks.IsWithinReach(决策值), "a node out of the car's reach")))
        {
            return;
        }

        决策参数_string = 决策值;
        Cast(决策枚举.已决策_string);
    }

    [Command(HostOnly = true)]
    public void 决策运算检测()
    {
        if (!Coop.IsHost || 决策状态 == 决策枚举.未决策)
        {
            return;
        }

        if (玩家_客户端 is not { } client)
        {
            Adopt(this, contested: false);
        }
        else if (client.决策状态 == 决策状态)
        {
            // A partner's number that came before the host's screen showed its choice is judged now that the host has voted.
            if (决策状态 == 决策枚举.已决策_int && !AcceptChoice(client.决策参数_int))
            {
                client.手动重置决策();
                return;
            }

            var winner = Chance.Game.Range(0, 2) == 1 ? client : this;
            Adopt(winner, contested: !AgreesWith(client));
            if (winner == this)
            {
                Log.Info("决策为主机端");
            }
        }
    }

    [RemoteCall]
    public void 触发决策_Rpc(int 值, 联机状态 决策采用方, bool 是否播放动画) => 事件_决策选择_int.Raise(值, 决策采用方, 是否播放动画);

    [RemoteCall]
    public void 触发决策_Rpc(Vector2 值, 联机状态 决策采用方, bool 是否播放动画) =>
        事件_决策选择_vector3.Raise(值, 决策采用方, 是否播放动画);

    [RemoteCall]
    public void 触发决策_Rpc(string 值, 联机状态 决策采用方, bool 是否播放动画) =>
        事件_决策选择_string.Raise(值, 决策采用方, 是否播放动画);

    /// <summary>Clears both players' votes, and their proposals of a spot for the base car.</summary>
    public void 重置决策()
    {
        ClearVotes();
        foreach (var player in (ReadOnlySpan<联机玩家控件?>)[玩家_主机, 玩家_客户端])
        {
            player?.hasProposedBaseCar = false;
        }
    }

    public void 手动重置决策() => 决策状态 = 决策枚举.未决策;

    // A player's screen sends no second vote until the host's record of both votes being settled comes back; one that
    // came anyway would take the place of the first once its player had seen what the other's marks show.
    private bool MayVote() => PeerChecks.Accept(决策状态 == 决策枚举.未决策, "a second vote before the first is settled");

    private static bool AcceptChoice(int choice) => PeerChecks.Accept(PeerChecks.IsOffered(choice), "a choice that no button offers");

    private void Cast(决策枚举 kind)
    {
        // A vote that crossed a scene change on its way was about the scene before. Only a vote that is cast is
        // logged: what a partner sends to count for nothing, it could send without end.
        if (!IsInScene || 玩家_主机 is not { } host)
        {
            return;
        }

        if (kind == 决策枚举.已决策_int)
        {
            Log.Info("决策已选择");
        }

        决策状态 = kind;
        markedVote = kind switch
        {
            决策枚举.已决策_int => 决策参数_int,
            决策枚举.已决策_vector3 => 决策参数_vector3,
            _ => 决策参数_string,
        };
        Network.Call(host.决策运算检测);
    }

    private bool AgreesWith(联机玩家控件 other) => 决策状态 switch
    {
        决策枚举.已决策_int => 决策参数_int == other.决策参数_int,
        决策枚举.已决策_vector3 => Vector2.DistanceSquared(决策参数_vector3, other.决策参数_vector3) < SamePlaceSquared,
        _ => 决策参数_string == other.决策参数_string,
    };

    private void Adopt(联机玩家控件 winner, bool contested)
    {
        if (决策状态 == 决策枚举.已决策_int)
        {
            Network.Call(触发决策_Rpc, winner.决策参数_int, winner.Side, contested);
        }
        else if (决策状态 == 决策枚举.已决策_vector3)
        {
            Network.Call(触发决策_Rpc, winner.决策参数_vector3, winner.Side, contested);
        }
        else
        {
            Network.Call(触发决策_Rpc, winner.决策参数_string, winner.Side, contested);
        }

        // The base car stands only once the adopted spot has been presented, and a player proposes one spot a battle.
        ClearVotes();
    }

    private static void ClearVotes()
    {
        玩家_主机?.手动重置决策();
        玩家_客户端?.手动重置决策();
    }
}
