namespace Pelomar.Content;

/// <summary>What a level's challenge adds to its rewards. They are drawn by id, so the ids have no gaps.</summary>
public static class ChallengeRewards
{
    public static readonly 关卡奖励模版 Coins = new() { Name = "关卡奖励_金币", id = 0, 金币奖励 = 60 };
    public static readonly 关卡奖励模版 Reactor = new() { Name = "关卡奖励_动力炉", id = 1, 动力奖励 = 1 };
    public static readonly 关卡奖励模版 Unit = new() { Name = "关卡奖励_禽甲", id = 2, 禽甲奖励 = 1, 金币奖励 = 20 };
    public static readonly 关卡奖励模版 Squad = new() { Name = "关卡奖励_两个禽甲", id = 3, 禽甲奖励 = 2 };
}
