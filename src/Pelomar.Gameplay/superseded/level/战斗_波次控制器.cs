namespace Pelomar.Gameplay;

/// <summary>The older wave count: a wave ends when its spawners are done and its enemies are dead.</summary>
[LivesOn(常数类.命名_世界)]
public sealed class 战斗_波次控制器 : Component
{
    /// <summary>The wave number after the victory, which is thereby announced once.</summary>
    private const int Won = 99;

    /// <summary>The last wave.</summary>
    public int 波次 = 1;

    /// <summary>The wait after each wave, by wave number; the first entry is the wait before wave 1.</summary>
    public List<float> 波次间隔 = [];

    public int 结算奖励场景id = 常数类.场景id_选择奖励;
    public float 延迟通关时间 = 2f;

    public int 当前波次;
    public bool 是否计时;
    public float 倒计时;
    public List<SceneObject> 正在出怪的的出怪口 = [];

    /// <summary>The present wave is over.</summary>
    public bool 关卡结束;

    public int 当前存在的敌人;

    public void 初始化() => 倒计时 = 波次间隔[当前波次];

    public void 开始计时() => 是否计时 = true;

    public void 增加出怪口(SceneObject 出怪口) => 正在出怪的的出怪口.Add(出怪口);

    public void 减少出怪口(SceneObject 出怪口) => 正在出怪的的出怪口.Remove(出怪口);

    public void 增加敌人(int i = 1) => 当前存在的敌人 += i;

    public void 减少敌人() => 当前存在的敌人--;

    public void 胜利判断()
    {
        if (当前波次 != 波次 || !关卡结束)
        {
            return;
        }

        Send(消息.游戏胜利);
        当前波次 = Won;
    }

    public void 游戏胜利()
    {
        if (Partners.基地车?.Get<模块_基本属性>() is { } baseCar)
        {
            Partners.总结.当前基地血量 = baseCar.当前生命值;
        }

        After(延迟通关时间, 结算界面切换);
    }

    public void 结算界面切换() => Partners.Get<场景切换按钮>().切换场景(结算奖励场景id);

    protected override void OnStart()
    {
        初始化();
        关卡结束 = true;
    }

    protected override void OnFrame()
    {
        if (是否计时)
        {
            CountDown();
        }

        胜利判断();
    }

    private void CountDown()
    {
        if (正在出怪的的出怪口.Count == 0 && 当前存在的敌人 <= 0)
        {
            关卡结束 = true;
            if (倒计时 >= 0f)
            {
                倒计时 -= Clock.Delta;
            }
        }

        if (倒计时 <= 0f && 关卡结束 && 当前波次 < 波次)
        {
            (倒计时, 关卡结束) = (波次间隔[++当前波次], false);
        }
    }
}
