namespace Pelomar.Gameplay;

/// <summary>Withdraws both players' pending votes when its screen opens.</summary>
public sealed class 联机_重置决策 : Component
{
    protected override void OnStart() => Steam联机管理器.玩家_本地?.重置决策();
}
