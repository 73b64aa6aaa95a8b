using static Pelomar.Gameplay.Steam联机管理器;
using static Pelomar.Gameplay.函数库.常数类;

namespace Pelomar.Gameplay;

// Keyed broadcasts: small facts that either player tells both, by way of the host.
public sealed partial class 联机玩家控件
{
    // Faster than anyone types a line and sends it, a few at once for a poor line.
    private const float MostChatLinesPerSecond = 4f;
    private const float ChatLinesAtOnce = 8f;

    private readonly Queue<(string Key, object? Value, int Scene)> waitingBroadcasts = [];
    private readonly Allowance chatLines = new(startsFull: true);

    // The scenes loaded since this player's control came, by which a waiting broadcast tells that its screen is gone.
    private int scenesLoaded;

    /// <summary>Sends a whole number or a text to both peers; the host first lets the client finish loading.</summary>
    public void 延迟发送消息广播<T>(string key, T 值) => Run(协程_延迟发送消息广播(key, 值));

    [Command]
    public void 发送消息广播_cmd(string key, string 值)
    {
        if (MayRelay(SenderOfText(key)) && (key is not (联机广播Key_1P聊天 or 联机广播Key_2P聊天) || MayChat(值))
            && MayMark(key, 值) && 玩家_主机 is { } host)
        {
            Network.Call(host.发送消息广播_Rpc, key, 值);
        }
    }

    [Command]
    public void 发送消息广播_cmd(string key, int 值)
    {
        if (MayRelay(SenderOfNumber(key)) && MayMark(key, 值) && 玩家_主机 is { } host)
        {
            Network.Call(host.发送消息广播_Rpc, key, 值);
        }
    }

    [RemoteCall]
    public void 发送消息广播_Rpc(string key, string 值) => steam联机管理器?.触发_联机消息广播_string(key, 值);

    [RemoteCall]
    public void 发送消息广播_Rpc(string key, int 值)
    {
        // The run keeps it, and the screens read it there.
        if (key == 联机广播Key_基地血量)
        {
            TakeBaseHealth(值);
        }
        else if (key == 联机广播Key_基地车加固)
        {
            if (Network.IsGuest)
            {
                总结脚本.UnlockBaseHealthAchievement();
            }
        }
        else if (key == 联机广播Key_基地车扣血)
        {
            if (Network.IsGuest && Partners.Peek<总结脚本>() is { } run)
            {
                run.单局统计数据.基地车是否扣血 = true;
            }
        }
        else if (PeerChecks.Accept(key != 联机广播Key_难度选择 || PeerChecks.IsDifficulty(值), "an unknown difficulty"))
        {
            steam联机管理器?.触发_联机消息广播_int(key, 值);
        }
    }

    private static 联机状态? SenderOfText(string key) => key switch
    {
        联机广播Key_1P决策 or 联机广播Key_1P聊天 => 联机状态.主机端,
        联机广播Key_2P决策 or 联机广播Key_2P聊天 => 联机状态.客户端,
        _ => null,
    };

    private static 联机状态? SenderOfNumber(string key) => UnitRolls.KeyOf(key) switch
    {
        联机广播Key_1P决策 or 联机广播Key_事件 or 联机广播Key_挑战开启 or 联机广播Key_无尽开启 or 联机广播Key_难度选择
            or 联机广播Key_每周突变开启 or 联机广播Key_每周突变数据 or 联机广播Key_突变自选开启 or 联机广播Key_突变自选数据
            or 联机广播Key_突变_后勤混乱 or 联机广播Key_突变_不稳定进化 or 联机广播Key_突变_不稳定化合物
            or 联机广播Key_突变_植物明星2 or 联机广播Key_突变_植物明星3 or 联机广播Key_召唤物金币
            or 联机广播Key_突变_植物先锋军 or 联机广播Key_突变_化学狂热者 or 联机广播Key_特殊物质毒气
            or 联机广播Key_熔岩气泡 or 联机广播Key_幻影巢穴 or 联机广播Key_突变_后勤混乱_巢穴
            or 联机广播Key_突变_明星禽甲3_巢穴 or 联机广播Key_突变_黄金右手_巢穴 or 联机广播Key_基地血量
            or 联机广播Key_波次进度 or 联机广播Key_基地车加固 or 联机广播Key_最终boss投掷 or 联机广播Key_最终boss动摇
            or 联机广播Key_最终boss倒下 or 联机广播Key_基地车扣血 or 联机广播Key_突变_戴高帽举起 => 联机状态.主机端,
        联机广播Key_2P决策 or 联机广播Key_突变_戴高帽2P拾起 => 联机状态.客户端,
        var roll when IsDropRoll(roll) || roll.StartsWith(联机广播Key_随机生命值, StringComparison.Ordinal) => 联机状态.主机端,
        _ => null,
    };

    // The keys of the drops that the host rolls for a unit, with the number of an upgrade or a batch after them.
    private static bool IsDropRoll(string key) =>
        key.StartsWith(联机广播Key_死亡掉落, StringComparison.Ordinal)
        || key.StartsWith(联机广播Key_死亡概率掉落, StringComparison.Ordinal)
        || key.StartsWith(联机广播Key_战利品掉落, StringComparison.Ordinal);

    private bool MayRelay(联机状态? rightfulSender) =>
        PeerChecks.Accept(rightfulSender == Side, "a broadcast key that is not its sender's");

    // A vote that crossed a scene change on its way is void, and so is the mark that follows it, which would show as
    // a vote for the button or node of that value on the next screen. A partner's screen marks the choice that it has
    // just voted for, and both screens would show a mark for any other as its vote.
    private bool MayMark(string key, object 值) => !IsVoteMark(key) || (IsInScene && (IsHostsOwn
        || PeerChecks.Accept(Equals(markedVote, 值), "a mark for a choice that its player did not vote for")));

    private static bool IsVoteMark(string key) => key is 联机广播Key_1P决策 or 联机广播Key_2P决策;

    private void CountScene(Scene scene) => scenesLoaded++;

    // The box takes no longer line. Every line typed is sent, and an empty one, which nobody is shown, costs nothing.
    private bool MayChat(string line) =>
        PeerChecks.Accept(line.Length <= 控制台.LongestLine, "a chat line longer than the box takes")
        && (IsOwned || line.Length == 0 || PeerChecks.Accept(
            chatLines.TryTake(1f, MostChatLinesPerSecond, Allowance.StoreFor(MostChatLinesPerSecond, ChatLinesAtOnce)),
            "chat lines faster than anyone types them"));

    private IEnumerator<Wait> 协程_延迟发送消息广播<T>(string key, T 值)
    {
        waitingBroadcasts.Enqueue((key, 值, scenesLoaded));
        if (Network.IsHost && 玩家_客户端 is not null)
        {
            yield return Wait.Until(static () => 玩家_客户端?.IsInScene ?? true);
            Log.Info("触发延迟广播");
        }

        // Waiting routines wake in no fixed order, and an old choice must not overtake a newer one.
        var oldest = waitingBroadcasts.Dequeue();
        if (IsVoteMark(oldest.Key) && oldest.Scene != scenesLoaded)
        {
            // The vote was settled and its screen left while the client loaded it: on the next screen the mark would
            // show as a vote for the button or node of that value.
            yield break;
        }

        if (oldest.Value is int number)
        {
            Network.Call(发送消息广播_cmd, oldest.Key, number);
        }
        else if (oldest.Value is string text)
        {
            Network.Call(发送消息广播_cmd, oldest.Key, text);
        }
    }
}
