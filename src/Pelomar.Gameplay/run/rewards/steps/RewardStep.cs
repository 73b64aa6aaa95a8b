namespace Pelomar.Gameplay;

/// <summary>A part of one step of a reward, with the scene's flow and settlement at hand.</summary>
public abstract class RewardStep : Component
{
    protected static 奖励流程脚本 奖励流程 => Partners.Get<奖励流程脚本>();

    protected static 奖励结算脚本 奖励结算 => Partners.Get<奖励结算脚本>();

    protected static 总结脚本 总结 => Partners.总结;
}
