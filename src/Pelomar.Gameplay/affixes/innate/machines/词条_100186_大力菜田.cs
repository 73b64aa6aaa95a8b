namespace Pelomar.Gameplay;

/// <summary>
/// Grows a strength snack in two stages of <see cref="充能时间"/> seconds; the hero who steps onto the field eats it
/// for 5 % more attack after one stage or 15 % after two. Every enemy that crosses it tramples it, and the fifth kills it.
/// </summary>
public sealed class 词条_100186_大力菜田() : Affix(100186, "大力菜田")
{
    private const float FirstStageBonus = 0.05f;
    private const float SecondStageBonus = 0.15f;

    public Animator? 状态机;
    public float 充能时间 = 10f;
    public float 当前充能时间;
    public RingRenderer? 进度UI;
    public SceneObject? 进度条;
    public bool 是否一阶段;
    public bool 是否二阶段;
    public int 当前经过值 = 5;

    /// <summary>The hero eats what has grown; nothing happens while nothing has.</summary>
    public void 进食(Collider 玩家)
    {
        if (!是否一阶段 && !是否二阶段)
        {
            return;
        }

        增加攻击属性(玩家.Owner, 攻击属性枚举.百分比攻击力, 是否二阶段 ? SecondStageBonus : FirstStageBonus);
        (是否一阶段, 是否二阶段) = (false, false);
        状态机?.SetTrigger("是否进食");
        BattleCry();
        Audio.Play("SFX_战斗_吃大力菜");
        进度条?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!是否二阶段)
        {
            当前充能时间 += Clock.Delta;
            if (当前充能时间 >= 充能时间)
            {
                // The second stage grows from the moment the first was ripe: started from nothing, a long frame gave
                // its rest away.
                当前充能时间 -= 充能时间;
                Ripen();
            }
        }

        进度UI?.Amount = Maths.Clamp01(当前充能时间 / 充能时间);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A body that lingers in its death delay, still walking on, tramples nothing.
        if (other.Owner.Get<模块_基本属性>() is not { 当前阵营: 阵营.敌方, HasFallen: false })
        {
            return;
        }

        当前经过值--;
        if (当前经过值 <= 0)
        {
            // Both sides see the enemies cross, but the field, and with it the achievement, is the owner's.
            if (OnOwnersSide)
            {
                SteamWorks函数.解锁成就("按下跳跃键!");
            }

            KillCarrier();
        }
    }

    private void Ripen()
    {
        if (!是否一阶段)
        {
            是否一阶段 = true;
            状态机?.SetTrigger("是否一阶段");
        }
        else
        {
            是否二阶段 = true;
            状态机?.SetTrigger("是否二阶段");
            进度条?.SetActive(false);
        }

        Audio.Play("SFX_战斗_产大力菜");
    }
}
