namespace Pelomar.Gameplay;

/// <summary>
/// A placed nest holds two summons fewer (one fewer at a cap of 2) but hatches at once; a guard drops a small coin
/// every 30 s and sharpens the raccoon heroes' tickets by 5 damage and 5% size; a kill by a summoned nest gives the
/// raccoon heroes 5% critical damage and 2% attack speed.
/// </summary>
public sealed class 词条_100234_亲自出击() : Perk(100234, "亲自出击")
{
    private const float GuardPeriod = 30f;
    private const float HatchDelay = 0.1f;
    private const float TicketDamage = 5f;
    private const float TicketSize = 0.05f;
    private const float KillCritDamage = 0.05f;
    private const float KillAttackSpeed = 0.02f;

    private 词条_100009_巢穴类召唤? Nest => Get<词条_100009_巢穴类召唤>();

    private bool IsPlacedNest => 基本属性.单位分类 == 单位分类枚举.巢穴 && !基本属性.HasRole(单位定位枚举.召唤物);

    protected override void Apply()
    {
        if (IsPlacedNest)
        {
            ShrinkNest();
        }
        else if (基本属性.单位分类 == 单位分类枚举.守卫)
        {
            Every(GuardPeriod, GuardPeriod, 守卫效果);
        }

        After(HatchDelay, 立即生成);
    }

    /// <summary>Other nest skills answer the same message, so it goes out even without the common one.</summary>
    private void ShrinkNest()
    {
        if (Nest is not { } nest)
        {
            TrySend(消息.召唤物上限加成, -2);
        }
        else if (nest.召唤物上限 >= 3)
        {
            Send(消息.召唤物上限加成, -2);
        }
        else if (nest.召唤物上限 == 2)
        {
            Send(消息.召唤物上限加成, -1);
        }
    }

    private void 立即生成()
    {
        if (IsPlacedNest && Nest is { } nest)
        {
            nest.当前孵化时间 = 0f;
        }
    }

    // A fallen guard drops no coin and sharpens no ticket while its body lies on the field.
    private void 守卫效果()
    {
        if (基本属性.HasDied)
        {
            return;
        }

        预制体.掉落_货币小?.Create(Position);
        foreach (var kit in RaccoonHeroes())
        {
            kit.票票额外伤害 += TicketDamage;
            kit.票票大小 += TicketSize;
            特效.通用提升效果?.Create(kit.Owner);
        }
    }

    private void 击杀判断(Vector2 position)
    {
        if (基本属性.单位分类 != 单位分类枚举.巢穴 || !基本属性.HasRole(单位定位枚举.召唤物))
        {
            return;
        }

        // A summoned nest kills often: the field is walked as it is, since the bonuses list and delist nobody.
        foreach (var unit in 世界事件系统.场上所有单位)
        {
            if (RaccoonKit(unit) is { } kit)
            {
                函数库.词条函数.属性.增加攻击详细属性(kit.Owner, 攻击详细属性枚举.暴击倍率, KillCritDamage);
                函数库.词条函数.属性.增加攻击属性(kit.Owner, 攻击属性枚举.百分比攻击速度, KillAttackSpeed);
            }
        }
    }

    // The guard's effects are made as it goes, so it walks a list of its own.
    private List<词条_100207_浣熊老板> RaccoonHeroes() =>
        [.. 世界事件系统.场上所有单位.Select(RaccoonKit).OfType<词条_100207_浣熊老板>()];

    private 词条_100207_浣熊老板? RaccoonKit(模块_基本属性 unit) =>
        unit != 基本属性 && unit.HasRole(单位定位枚举.玩家) && !unit.HasRole(单位定位枚举.基地)
            ? unit.Get<词条_100207_浣熊老板>()
            : null;
}
