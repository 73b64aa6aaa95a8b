namespace Pelomar.Gameplay;

/// <summary>A link in a step's chain of panels; the last link hands back to the flow.</summary>
public sealed class 流程单元 : RewardStep
{
    public SceneObject? 子流程单元;

    public void 下一子流程()
    {
        子流程单元?.SetActive(true);
        子流程单元?.TrySend(消息.初始化);
    }

    public void 下一流程()
    {
        if (子流程单元 is null)
        {
            奖励流程.下一流程();
        }
        else
        {
            下一子流程();
        }

        Owner.SetActive(false);
    }

    /// <summary>Moves on like <see cref="下一流程"/>, but stays in view.</summary>
    public void 单元完毕()
    {
        if (子流程单元 is null)
        {
            奖励流程.下一流程();
        }
        else
        {
            子流程单元.SetActive(true);
        }
    }

    public void 关闭子单元()
    {
        子流程单元?.Get<流程单元>()?.关闭子单元();
        Owner.SetActive(false);
    }
}
