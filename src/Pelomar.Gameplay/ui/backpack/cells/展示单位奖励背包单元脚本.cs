namespace Pelomar.Gameplay;

/// <summary>The unit that the player got last.</summary>
public sealed class 展示单位奖励背包单元脚本 : SimpleCardCell
{
    protected override int UnitId => Partners.总结.历史获得炮台 is [.., var last] ? last : 0;
}
