namespace Pelomar.Gameplay;

/// <summary>The craftsman's animated buttons and workshop.</summary>
public sealed class 工匠按钮 : AnimatedButtons
{
    [Authored] public Animator 工匠_电线 = null!;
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

    private float 卖出Idle当前倒计时;
    private float 返回Idle当前倒计时;
    private float 强化Idle当前倒计时;
    private float 维修Idle当前倒计时;
    private float 电线Idle当前倒计时;
    private float 背景Idle当前倒计时;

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

    protected override void OnStart()
    {
        卖出Idle当前倒计时 = 卖出Idle倒计时;
        返回Idle当前倒计时 = 返回Idle倒计时;
        强化Idle当前倒计时 = 强化Idle倒计时;
        维修Idle当前倒计时 = 维修Idle倒计时;
        电线Idle当前倒计时 = 电线Idle倒计时;
        背景Idle当前倒计时 = 背景Idle倒计时;
    }

    protected override void OnFrame()
    {
        Nudge(工匠_卖出, ref 卖出Idle当前倒计时, 卖出Idle倒计时);
        Nudge(工匠_返回, ref 返回Idle当前倒计时, 返回Idle倒计时);
        Nudge(工匠_强化, ref 强化Idle当前倒计时, 强化Idle倒计时);
        Nudge(工匠_维修, ref 维修Idle当前倒计时, 维修Idle倒计时);
        Nudge(工匠_电线, ref 电线Idle当前倒计时, 电线Idle倒计时);
        Nudge(工匠_背景, ref 背景Idle当前倒计时, 背景Idle倒计时);
    }
}
