/*
 * Fills the labels with the run's present totals and the pending gains, then shows the coin arrow
 * and, a moment later, the power arrow. Nothing is paid until 数值结算 hands over to the settlement.
 */
namespace Pelomar.Gameplay;

/// <summary>The first step of a reward: what the run has, and what the battle adds to it.</summary>
public sealed class 结算界面脚本 : RewardStep
{
    private const float SecondArrowDelay = 0.2f;

    [Authored] public Label 金币初始值 = null!, 金币增加值 = null!;
    [Authored] public Label 动力炉初始值 = null!, 动力炉增加值 = null!;
    public Label? 经验增加值;
    [Authored] public SceneObject 结算箭头动画_金币 = null!, 结算箭头动画_动力 = null!;

    private static 奖励列表脚本? 奖励列表 => 奖励结算.奖励列表;

    protected override void OnStart() => 总结流程更新();

    public void 总结流程更新()
    {
        (金币初始值.Text, 金币增加值.Text) = ($"{总结.当前金钱数}", $"+ {奖励列表?.金币奖励}");
        (动力炉初始值.Text, 动力炉增加值.Text) = ($"{总结.当前动力炉等级}", $"+ {奖励列表?.动力炉奖励}");
        经验增加值?.Text = $"+ {奖励列表?.经验奖励}";
        结算金币动画();
    }

    public void 数值结算() => 奖励结算.数值结算();

    public void 结算金币动画()
    {
        // Without a reward list the comparison with null is false, so the arrow stays hidden, as
        // it does for a gain of zero.
        结算箭头动画_金币.SetActive(奖励列表?.金币奖励 > 0);
        After(SecondArrowDelay, 结算动力动画);
    }

    public void 结算动力动画() => 结算箭头动画_动力.SetActive(奖励列表?.动力炉奖励 > 0);
}
