namespace Pelomar.Gameplay;

/// <summary>
/// Every fish-mint can that falls gives the hero a burst of attack, 40% of its attack bonus or at least 40%, which
/// ends 5 s after the burst's first can. Every 20 statuses borne by fallen enemies drop a can at each rabbit hero,
/// and the rabbit's commandos pull the cans to her. Offline and on the host it acts for either player's rabbit, and
/// the statuses are counted once on a host whose own hero carries it too.
/// </summary>
public sealed class 词条_100246_兔子蹬鹰_玩家() : Perk(100246, "兔子蹬鹰_玩家", AffixFlags.Default)
{
    public const int Can = 26;
    public const float LeastStep = 0.4f;
    public const float BurstSeconds = 5f;
    public const int StatusesPerCan = 20;

    public float 累计加成;
    public int 累计次数;

    private static readonly 状态枚举[] Counted = [状态枚举.灼烧, 状态枚举.中毒, 状态枚举.流血, 状态枚举.感电, 状态枚举.潮湿];

    private static readonly List<单位定位枚举> NotHeroes = [单位定位枚举.基地];

    protected override void Apply()
    {
        if (!Coop.IsClient && Partners.Find<事件管理器_战斗>() is { } battle)
        {
            battle.事件_单位死亡.Add(单位死亡);
            battle.事件_单位击杀.Add(单位击杀);
        }

        Get<词条_100191_八酱兔>()?.是否兔子蹬鹰 = true;
    }

    /// <summary>
    /// The burst step at this attack bonus: 40% of it, and never less than 40%, so that a larger bonus never makes a
    /// smaller burst.
    /// </summary>
    public static float StepAt(float? percentageAttack) => MathF.Max(LeastStep, LeastStep * (percentageAttack ?? 0f));

    private void 单位死亡(SceneObject 单位)
    {
        if (单位.Get<模块_基本属性>() is not { ID: Can })
        {
            return;
        }

        var step = StepAt(攻击属性?.变化百分比攻击力);
        累计加成 += step;
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, step);
        After(BurstSeconds, 延迟减少攻击伤害);
    }

    /// <summary>Every pending call ends the whole burst so far; a later one finds nothing left to take.</summary>
    private void 延迟减少攻击伤害()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, -累计加成);
        累计加成 = 0f;
    }

    private void 单位击杀(SceneObject? 击杀者, SceneObject 被击杀者)
    {
        // Only the host listens, for its partner's rabbit too, since a client makes no cans.
        if (!CountsKills || (被击杀者.Get<模块_基本属性>() is { } victim && victim.当前阵营 != 阵营.敌方))
        {
            return;
        }

        // Every enemy's death is counted, so the kinds are looked over without a query of their own.
        if (被击杀者.Get<模块_状态属性>() is { } statuses)
        {
            foreach (var kind in Counted)
            {
                累计次数 += statuses.查询状态(kind) ? 1 : 0;
            }
        }

        if (累计次数 >= StatusesPerCan)
        {
            累计次数 = 0;
            单发();
        }
    }

    /// <summary>
    /// Whether this copy counts the kills. Each copy drops its cans at every rabbit hero, so where the host's own hero
    /// carries the perk, the copy on a partner's hero leaves the counting to it: both players' rabbits took two cans
    /// for every twenty statuses.
    /// </summary>
    private bool CountsKills =>
        OnOwnersSide || 世界事件系统.HeroOf(Steam联机管理器.当前联机状态)?.Has<词条_100246_兔子蹬鹰_玩家>() != true;

    /// <summary>The can comes from the unit library by its id, so the perk waits for no slot of its own.</summary>
    private void 单发()
    {
        var can = Partners.Find<dw单位库>()?.获取单位(Can);
        foreach (var unit in 世界事件系统.场上所有单位.ToList())
        {
            if (unit.IsAlive && unit.HasRole(单位定位枚举.玩家) && !unit.HasAnyRole(NotHeroes)
                && unit.Owner.Has<词条_100191_八酱兔>())
            {
                词条函数.召唤.召唤衍生物(can, unit.Owner, unit.Position);
            }
        }
    }
}
