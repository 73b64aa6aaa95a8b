namespace Pelomar.Gameplay;

/// <summary>Ripens one of the final boss's flowers through three stages, after which it attacks.</summary>
public sealed class 词条_100075_最终Boss_花() : Affix(100075, "最终Boss_花", AffixFlags.Default | AffixFlags.Unlisted)
{
    private const int RipeStage = 3;

    /// <summary>Seconds a stage.</summary>
    public float 孵化时间 = 10f;

    [Authored] public Animator 状态机 = null!;
    [Authored] public RingRenderer 进度圈UI = null!;
    [Authored] public SceneObject 进度圈 = null!;

    public float 当前孵化时间;
    public int 阶段数;

    protected override void OnFrame()
    {
        当前孵化时间 += Clock.Delta;
        if (当前孵化时间 >= 孵化时间)
        {
            状态机.SetBool(阶段数++ switch { 0 => "是否二阶段", 1 => "是否三阶段", _ => "是否四阶段" }, true);

            // The next stage runs from the moment this one was due: started from nothing, a long frame gave its rest
            // away and the flower ripened later at a low frame rate or triple speed.
            当前孵化时间 -= 孵化时间;
            After(0.5f, 动画延迟);
        }

        进度圈UI.Amount = 当前孵化时间 / 孵化时间;
        if (阶段数 >= RipeStage)
        {
            攻击模块?.Enabled = true;
            进度圈.SetActive(false);
        }
    }

    private void 动画延迟() => 状态机.SetBool("是否下一阶段", false);
}
