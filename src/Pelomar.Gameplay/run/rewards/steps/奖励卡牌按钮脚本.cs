namespace Pelomar.Gameplay;

/// <summary>A card that makes its own id the settlement's choice.</summary>
public sealed class 奖励卡牌按钮脚本 : RewardStep
{
    /// <summary>Of a unit or an affix.</summary>
    public int id;

    public void 获取id(int i) => id = i;

    public void 当前炮台赋值() => 奖励结算.当前选择的炮台 = id;

    public void 当前升级炮台赋值() => 奖励结算.当前升级的炮台 = id;

    public void 当前词缀赋值() => 奖励结算.当前选择的词缀.y = id;
}
