/*
 * Turns a press into a vote when online and into the action itself when offline. 决策选择 submits the
 * value through 联机_决策选择器 and broadcasts it under the key of this player's side. 接收广播 gathers those
 * broadcasts into the marks, and 决策实现 acts once the adopted value equals 提交决策值_int, which is what
 * ties a button to its votes.
 */
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Gameplay;

/// <summary>A button whose choice belongs to both players. Offline it acts at once.</summary>
public sealed class 联机_决策选择 : Component
{
    public int 提交决策值_int;

    /// <summary>This player has voted for it.</summary>
    public readonly CallbackList 事件_决策选择时 = new();

    /// <summary>Its value is adopted.</summary>
    public readonly CallbackList 事件_决策实现 = new();

    public readonly CallbackList 事件_决策实现_仅主机端 = new();

    private bool 已选择1p;
    private bool 已选择2p;
    private 联机_决策显示UI? 决策显示;

    public void 决策选择()
    {
        if (!Coop.IsOnline)
        {
            CarryOut();
        }
        else if (玩家_本地 is { 决策状态: 联机玩家控件.决策枚举.未决策 } voter)
        {
            事件_决策选择时.Raise();
            联机_决策选择器.选择决策(提交决策值_int);
            voter.延迟发送消息广播(Coop.IsHost ? 常数类.联机广播Key_1P决策 : 常数类.联机广播Key_2P决策, 提交决策值_int);
        }
    }

    public void 决策实现(int 参数)
    {
        if (参数 != 提交决策值_int)
        {
            return;
        }

        Log.Info($"决策系统测试成功,参数为{参数}");
        CarryOut();
    }

    public void 接收广播(string key, int 值)
    {
        if (值 != 提交决策值_int)
        {
            return;
        }

        // Votes add up across broadcasts: the host's alone gives 1, and the client's after it
        // gives 1 | 2 = 3, the shared mark.
        已选择1p |= key == 常数类.联机广播Key_1P决策;
        已选择2p |= key == 常数类.联机广播Key_2P决策;
        决策显示?.决策更新((已选择1p ? 联机_决策显示UI.Host : 0) | (已选择2p ? 联机_决策显示UI.Client : 0));
    }

    protected override void OnStart()
    {
        联机_决策选择器.事件_决策触发_int.Add(决策实现);
        事件_联机消息广播_int.Add(接收广播);
        if (Coop.IsOnline)
        {
            决策显示 = Partners.Find<UI引用器>()?.联机决策显示UI.Create(Owner).Get<联机_决策显示UI>();
        }
    }

    private void CarryOut()
    {
        事件_决策实现.Raise();
        if (!Coop.IsClient)
        {
            事件_决策实现_仅主机端.Raise();
        }
    }
}
