namespace Pelomar.Gameplay;

/// <summary>Counts down to a hatch. Only the host counts; a client shows the progress it is sent.</summary>
public abstract class HatchingSkill(int id, string name, float seconds)
    : Affix(id, name, AffixFlags.DefaultVisible), ISharesProgress
{
    public float 孵化时间 = seconds;
    public float 随机散布半径;
    public RingRenderer? 进度圈UI;

    public float 当前孵化时间;
    public float 当前孵化进度;

    /// <summary>
    /// What was left of the frame in which the countdown ran out, and none in a frame that only waited for room. The
    /// next wait starts that much further on, so that hatches keep their period at any frame rate.
    /// </summary>
    protected float Overrun { get; private set; }

    /// <summary>The share of the wait that has passed, as this side should show it.</summary>
    public float Progress => Coop.IsClient ? SharedProgress : OwnProgress;

    protected abstract float SharedProgress { get; }

    private float OwnProgress => 孵化时间 > 0f ? Maths.Clamp01((孵化时间 - 当前孵化时间) / 孵化时间) : 1f;

    /// <summary>Changes the wait and starts it afresh.</summary>
    public void Lengthen(float seconds) => 当前孵化时间 = 孵化时间 += seconds;

    public virtual void 进程加快(float 时间) => 当前孵化时间 -= 时间;

    public abstract void ShareProgress(联机_单位属性同步 sync);

    protected override void Apply() => 当前孵化时间 = 孵化时间;

    protected override void OnFrame()
    {
        显示UI();
        if (Coop.IsClient)
        {
            return;
        }

        Overrun = 0f;
        if (当前孵化时间 >= 0f)
        {
            当前孵化时间 -= Clock.Delta;
            Overrun = MathF.Max(0f, -当前孵化时间);
        }

        当前孵化进度 = OwnProgress;
        if (当前孵化时间 <= 0f)
        {
            WhenDue();
        }
    }

    protected virtual void 显示UI() => 进度圈UI?.Amount = Progress;

    /// <summary>Runs in every frame in which the countdown has run out.</summary>
    protected abstract void WhenDue();

    /// <summary>A placed hatchling also inherits the affixes that summons do not.</summary>
    protected SceneObject Hatch(Template template, bool asPlacedUnit) => 词条函数.召唤.召唤单位_巢穴_蜕变(
        template, Owner, 模块_死亡.随机圆形落点(随机散布半径, Position), asPlacedUnit, asPlacedUnit, 基本属性.所属玩家);
}
