/*
 * Finds mutation factors by id; the last duplicate wins, and no match gives null.
 */
namespace Pelomar.Gameplay;

/// <summary>Every mutation factor.</summary>
[LivesOn(常数类.命名_数据库)]
public sealed class 数据库_突变因子 : Component
{
    public List<突变因子数据模版> 突变因子列表 = [];

    public 突变因子数据模版? 查询突变因子(int id号) => 突变因子列表.FindLast(factor => factor.id == id号);
}
