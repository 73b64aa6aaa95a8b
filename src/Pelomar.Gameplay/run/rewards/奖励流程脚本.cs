namespace Pelomar.Gameplay;

/// <summary>Walks the player through the steps of a reward, repeating a step while more of its kind is due.</summary>
[LivesOn(奖励结算脚本.ObjectName)]
public sealed class 奖励流程脚本 : Component
{
    public Template[] 流程预制体 = [];

    /// <summary>The parent of the live step.</summary>
    public SceneObject? 位置;

    public SceneObject[] 流程列表 = [];
    public bool 是否初始出现 = true;
    public bool 是否结束跳转 = true;

    /// <summary>Nothing is counted down, and after the last step the flow is ready to be run again.</summary>
    public bool 单次流程;

    public int 跳转场景id = 常数类.场景id_选择地图;

    /// <summary>Shown in co-op in place of the scene change.</summary>
    public SceneObject? 联机_奖励领取完毕按钮;

    public int 待获得的炮台数量;
    public int 待获得的词条数量;

    /// <summary>The next step is the present one again.</summary>
    public bool 是否循环;

    public int 当前流程;
    public SceneObject? 当前流程封装预制体;

    /// <summary>The last step is over.</summary>
    public CallbackList Finished { get; } = new();

    protected override void OnStart()
    {
        if (Partners.Find<奖励列表脚本>() is { } rewards)
        {
            (待获得的炮台数量, 待获得的词条数量) = (rewards.炮台奖励, rewards.升级词缀奖励);
            rewards.Owner.Destroy();
        }

        if (是否初始出现)
        {
            流程跳转(0);
        }

        if (待获得的炮台数量 == 0 && 待获得的词条数量 == 0)
        {
            当前流程++;
        }
    }

    public void 流程改变()
    {
        当前流程封装预制体?.Destroy();
        if (当前流程 >= 流程预制体.Length)
        {
            Finish();
            return;
        }

        当前流程封装预制体 = 流程预制体[当前流程].Create(位置);
        Log.Info("创建成功");
    }

    public void 流程跳转(int 流程值)
    {
        当前流程 = 流程值;
        流程改变();
    }

    public void 流程递进(int 改变量) => 流程跳转(当前流程 + 改变量);

    public void 下一流程()
    {
        var stride = 是否循环 ? 0 : 1;
        是否循环 = false;
        流程递进(stride);
    }

    public void 结束流程() => 下一流程();

    public void 重开流程() => 流程改变();

    public void 炮台数量改变(int 数值 = -1) => 待获得的炮台数量 += 单次流程 ? 0 : 数值;

    public void 词条数量改变(int 数值 = -1) => 待获得的词条数量 += 单次流程 ? 0 : 数值;

    public void 重置界面() => Array.ForEach(流程列表, panel => panel.SetActive(false));

    public void 完成奖励流程跳转() => 场景函数.切换场景(跳转场景id);

    /// <summary>For a step that is starting: skips it with nothing pending, repeats it with more than one.</summary>
    internal bool BeginStep(int pending)
    {
        if (pending <= 0)
        {
            下一流程();
        }
        else if (pending > 1)
        {
            是否循环 = true;
        }

        return pending > 0;
    }

    private void Finish()
    {
        Finished.Raise();
        if (单次流程)
        {
            当前流程 = 0;
        }
        else if (是否结束跳转 && Coop.IsOnline)
        {
            联机_奖励领取完毕按钮?.SetActive(true);
        }
        else if (是否结束跳转)
        {
            完成奖励流程跳转();
        }
    }
}
