/*
 * Gives the shop's buttons their touch, leave and press handlers, and tells AnimatedButtons which
 * elements play an idle animation and how often.
 */
namespace Pelomar.Gameplay;

/// <summary>The shop's animated buttons and its keeper.</summary>
public sealed class 商店按钮 : AnimatedButtons
{
    [Authored] public Animator 商店_卖出 = null!;
    public float 卖出Idle倒计时 = IdlePeriod;
    [Authored] public Animator 商店_返回 = null!;
    public float 返回Idle倒计时 = IdlePeriod;
    [Authored] public Animator 商店_刷新 = null!;
    [Authored] public Animator 商人狮 = null!;
    public float 商人狮Idle倒计时 = IdlePeriod;

    /// <summary>
    /// The handlers act on the animator passed in by the caller, not on the field of the same name.
    /// </summary>
    public void 商店_卖出_接触(Animator 动画) => Touch(动画);
    public void 商店_卖出_离开接触(Animator 动画) => Leave(动画);
    public void 商店_卖出_按下(Animator 动画) => Press(动画);

    public void 商店_返回_接触(Animator 动画) => Touch(动画);
    public void 商店_返回_离开接触(Animator 动画) => Leave(动画);
    public void 商店_返回_按下(Animator 动画) => Press(动画);

    public void 商店_刷新_接触(Animator 动画) => Touch(动画);
    public void 商店_刷新_离开接触(Animator 动画) => Leave(动画);
    public void 商店_刷新_按下(Animator 动画) => Press(动画);

    /// <summary>
    /// 商店_刷新 is not listed, so it reacts to the pointer but gets no idle trigger.
    /// </summary>
    protected override (Animator, float)[] Idlers() =>
        [(商店_卖出, 卖出Idle倒计时), (商店_返回, 返回Idle倒计时), (商人狮, 商人狮Idle倒计时)];
}
