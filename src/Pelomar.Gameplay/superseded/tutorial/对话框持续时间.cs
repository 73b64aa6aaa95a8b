/*
 * Counts down on the game clock, then in one frame shows the next guide, takes at most one further
 * step and destroys its owner, which keeps the step from being taken again. A time of 0 or less
 * ends it on its first frame.
 */
namespace Pelomar.Gameplay;

/// <summary>Ends a tutorial dialog after its time, and takes the first of the next steps that is switched on.</summary>
public sealed class 对话框持续时间 : Component
{
    private const int DialogAfterSecondShow = 4;
    private const float WaveDelay = 3f;

    public float 持续时间 = 3f;
    public SceneObject? 下一个引导;

    public bool 是否连续;
    public int 下一编号;
    public bool 是否触发动画;
    public bool 是否触发动画2;
    public bool 是否触发动画3;
    public bool 是否触发动画4;
    public Animator? 下一动画;
    public bool 是否出怪;

    private static 教程关控制脚本 教程控制 => Partners.Get<教程关控制脚本>();

    protected override void OnFrame()
    {
        持续时间 -= Clock.Delta;
        if (持续时间 > 0f)
        {
            return;
        }

        下一个引导?.SetActive(true);
        TakeNextStep();
        Owner.Destroy();
    }

    private void TakeNextStep()
    {
        // The order is the priority: with several flags set, only the first branch runs, so 是否连续
        // hides the others.
        if (是否连续)
        {
            教程控制.对话框控制(下一编号);
        }
        else if (是否触发动画)
        {
            下一动画?.SetBool("是否演出", true);
        }
        else if (是否触发动画2)
        {
            下一动画?.SetBool("是否演出2", true);
            教程控制.对话框控制(DialogAfterSecondShow);
        }
        else if (是否触发动画3 || 是否触发动画4)
        {
            // With both flags set, the third show wins.
            下一动画?.SetBool(是否触发动画3 ? "是否演出3" : "是否演出4", true);
        }
        else if (是否出怪)
        {
            Partners.Get<战斗_波次控制器>().倒计时 = WaveDelay;
        }
    }
}
