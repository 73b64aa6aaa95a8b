namespace Pelomar.Gameplay;

/// <summary>The level challenges; their ids run from 0.</summary>
[LivesOn(常数类.命名_数据库)]
public sealed class 数据库_关卡挑战 : Component
{
    public List<关卡挑战模版> 关卡挑战列表 = [];

    public 关卡挑战模版? 查询关卡挑战(int id号) => 关卡挑战列表.FindLast(challenge => challenge.id == id号);

    public 关卡挑战模版? 获取随机挑战奖励() =>
        关卡挑战列表.Count == 0 ? null : 查询关卡挑战(Chance.Game.Range(0, 关卡挑战列表.Count));
}
