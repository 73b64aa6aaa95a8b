namespace Pelomar.Gameplay;

/// <summary>One of the units offered as a reward.</summary>
public sealed class 炮台奖励背包单元脚本 : UnitCell
{
    protected override int UnitId => Partners.Get<奖励结算脚本>().随机炮台[Index];
}
