namespace Pelomar.Gameplay;

/// <summary>A spot that leads to the tutorial's last scene once the hero has stood in it for long enough.</summary>
public sealed class 模块_新手教程_触发区域 : Component
{
    public float 触发时间 = 5f;
    [Authored] public RingRenderer 触发区域 = null!;

    public float 当前触发时间;

    protected override void OnStart() => 当前触发时间 = 触发时间;

    protected override void OnFrame()
    {
        触发区域UI();
        结算();
    }

    // Twice the step, because the gauge refills all the while.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Name == 常数类.命名_玩家)
        {
            当前触发时间 -= 2f * Clock.PhysicsStep;
        }
    }

    private void 触发区域UI() => 触发区域.Amount = 当前触发时间 / 触发时间;

    private void 结算()
    {
        if (当前触发时间 <= 0f)
        {
            场景函数.切换场景_无触发(SceneIds.TutorialEnd);
        }
        else if (当前触发时间 < 触发时间)
        {
            当前触发时间 += Clock.Delta;
        }
    }
}
