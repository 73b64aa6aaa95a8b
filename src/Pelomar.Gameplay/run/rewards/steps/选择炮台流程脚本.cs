namespace Pelomar.Gameplay;

/// <summary>The step in which one of three units is chosen.</summary>
public sealed class 选择炮台流程脚本 : RewardStep
{
    public Button? RerollButton;

    protected override void OnStart() => 初始化();

    public void 初始化()
    {
        RerollButton?.Interactable = !奖励结算.IsRerollSpent;
        奖励流程.BeginStep(奖励流程.待获得的炮台数量);
    }

    public void 结算() => 奖励结算.炮台结算();

    /// <summary>Settles the reward without a unit, even if one has been chosen.</summary>
    public void PassUp()
    {
        奖励结算.当前选择的炮台 = 0;
        结算();
    }

    /// <summary>Shows the step again after its offers were drawn anew.</summary>
    public void SpendReroll()
    {
        奖励结算.IsRerollSpent = true;
        奖励流程.重开流程();
    }
}
