namespace Pelomar.Gameplay;

/// <summary>The rewards for taking a level's challenge; their ids run from 0.</summary>
[LivesOn(常数类.命名_数据库)]
public sealed class 数据库_关卡奖励 : Component
{
    public List<关卡奖励模版> 关卡奖励列表 = [];

    public 关卡奖励模版? 查询关卡奖励(int id号) => 关卡奖励列表.FindLast(reward => reward.id == id号);

    public 关卡奖励模版? 获取随机关卡奖励() =>
        关卡奖励列表.Count == 0 ? null : 查询关卡奖励(Chance.Game.Range(0, 关卡奖励列表.Count));
}
