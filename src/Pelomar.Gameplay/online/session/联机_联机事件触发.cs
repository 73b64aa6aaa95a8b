namespace Pelomar.Gameplay;

/// <summary>Lets a screen arrange itself for the host or for the client.</summary>
public sealed class 联机_联机事件触发 : Component
{
    public readonly CallbackList 事件_位于主机端 = new();
    public readonly CallbackList 事件_位于客户端 = new();

    protected override void OnStart()
    {
        if (Coop.IsOnline)
        {
            (Coop.IsHost ? 事件_位于主机端 : 事件_位于客户端).Raise();
        }
    }
}
