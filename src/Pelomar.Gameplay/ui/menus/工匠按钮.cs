/*
 * Gives the workshop's four buttons their pointer handlers, which act on the animator passed in,
 * and lists those buttons with the wire and the background as elements that play an idle
 * animation.
 */
namespace Pelomar.Gameplay;

/// <summary>The craftsman's animated buttons and workshop.</summary>
public sealed class 工匠按钮 : AnimatedButtons
{
    [Authored] public Animator 工匠_电线 = null!;
    /// <summary>
    /// Seconds between idle triggers; the countdown itself runs in a copy held by AnimatedButtons,
    /// so this value stays as set.
    /// </summary>
    public float 电线Idle倒计时 = IdlePeriod;
    [Authored] public Animator 工匠_背景 = null!;
    public float 背景Idle倒计时 = IdlePeriod;
    [Authored] public Animator 工匠_卖出 = null!;
    public float 卖出Idle倒计时 = IdlePeriod;
    [Authored] public Animator 工匠_返回 = null!;
    public float 返回Idle倒计时 = IdlePeriod;
    [Authored] public Animator 工匠_强化 = null!;
    public float 强化Idle倒计时 = IdlePeriod;
    [Authored] public Animator 工匠_维修 = null!;
    public float 维修Idle倒计时 = IdlePeriod;

    public void 工匠_卖出_接触(Animator 动画) => Touch(动画);
    public void 工匠_卖出_离开接触(Animator 动画) => Leave(动画);
    public void 工匠_卖出_按下(Animator 动画) => Press(动画);

    public void 工匠_返回_接触(Animator 动画) => Touch(动画);
    public void 工匠_返回_离开接触(Animator 动画) => Leave(动画);
    public void 工匠_返回_按下(Animator 动画) => Press(动画);

    public void 工匠_强化_接触(Animator 动画) => Touch(动画);
    public void 工匠_强化_离开接触(Animator 动画) => Leave(动画);
    public void 工匠_强化_按下(Animator 动画) => Press(动画);

    public void 工匠_维修_接触(Animator 动画) => Touch(动画);
    public void 工匠_维修_离开接触(Animator 动画) => Leave(动画);
    public void 工匠_维修_按下(Animator 动画) => Press(动画);

    /// <summary>
    /// Called once, from OnStart, so a period changed later has no effect. With all six left at 5,
    /// their triggers are set in the same frame.
    /// </summary>
    protected override (Animator, float)[] Idlers() =>
    [
        (工匠_卖出, 卖出Idle倒计时), (工匠_返回, 返回Idle倒计时), (工匠_强化, 强化Idle倒计时),
        (工匠_维修, 维修Idle倒计时), (工匠_电线, 电线Idle倒计时), (工匠_背景, 背景Idle倒计时),
    ];
}
