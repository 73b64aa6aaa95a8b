namespace Pelomar.Gameplay;

/// <summary>Fills its list with the units offered as a reward, and passes the pick to the settlement.</summary>
public sealed class 选择单位脚本 : ListOwner
{
    private static 奖励结算脚本 奖励结算 => Partners.Get<奖励结算脚本>();

    public void 刷新炮台() => 奖励结算.随机炮台结果运算();

    public void 选择改变() => 奖励结算.选择炮台(Selected);

    protected override void OnStart() => 背包类脚本.添加单元(奖励结算.随机炮台.Count(id => id != 0));
}
