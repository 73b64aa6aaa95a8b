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

    private float 卖出Idle当前倒计时;
    private float 返回Idle当前倒计时;
    private float 商人狮Idle当前倒计时;

    public void 商店_卖出_接触(Animator 动画) => Touch(动画);
    public void 商店_卖出_离开接触(Animator 动画) => Leave(动画);
    public void 商店_卖出_按下(Animator 动画) => Press(动画);

    public void 商店_返回_接触(Animator 动画) => Touch(动画);
    public void 商店_返回_离开接触(Animator 动画) => Leave(动画);
    public void 商店_返回_按下(Animator 动画) => Press(动画);

    public void 商店_刷新_接触(Animator 动画) => Touch(动画);
    public void 商店_刷新_离开接触(Animator 动画) => Leave(动画);
    public void 商店_刷新_按下(Animator 动画) => Press(动画);

    protected override void OnStart()
    {
        卖出Idle当前倒计时 = 卖出Idle倒计时;
        返回Idle当前倒计时 = 返回Idle倒计时;
        商人狮Idle当前倒计时 = 商人狮Idle倒计时;
    }

    protected override void OnFrame()
    {
        Nudge(商店_卖出, ref 卖出Idle当前倒计时, 卖出Idle倒计时);
        Nudge(商店_返回, ref 返回Idle当前倒计时, 返回Idle倒计时);
        Nudge(商人狮, ref 商人狮Idle当前倒计时, 商人狮Idle倒计时);
    }
}
