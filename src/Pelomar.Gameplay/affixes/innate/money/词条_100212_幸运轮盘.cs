namespace Pelomar.Gameplay;

/// <summary>
/// A wheel that fills by 10 every second, and by 1 for each nudge, and at 200 pays out one of three prizes: 5 % crit
/// chance for every friendly unit, three large coins, or a few summons.
/// </summary>
public sealed class 词条_100212_幸运轮盘() : Affix(100212, "幸运轮盘", AffixFlags.Default | AffixFlags.Lasting)
{
    private const float Tick = 1f;
    private const float BlessedCrits = 0.05f;
    private const int JackpotCoins = 3;
    private const float JackpotScatter = 0.5f;

    public int 总进度 = 200;
    public int 时间增加进度 = 10;
    public int 当前进度;
    public RingRenderer? CD进度条;

    /// <summary>Each payout also leaves a small power pickup.</summary>
    public bool 是否动力转化;

    // In co-op both sides must pay the same prize, so there the prizes come round in turn.
    private int payouts;

    /// <summary>One point of progress, tested at once.</summary>
    public void 被动增加进度() => Advance(1);

    /// <summary>Progress that waits for the next tick or nudge to be tested.</summary>
    public void 直接增加充能(int 数值) => 当前进度 += 数值;

    protected override void Apply() => Every(Tick, Tick, 自动增加进度);

    private void 自动增加进度() => Advance(时间增加进度);

    // A fallen wheel turns no more, by the clock or by the hits on its body, so it pays out nothing in its death delay.
    private void Advance(int progress)
    {
        if (基本属性.HasDied)
        {
            return;
        }

        当前进度 += progress;
        CD进度条?.Amount = 总进度 > 0 ? Math.Clamp((float)当前进度 / 总进度, 0f, 1f) : 1f;
        if (当前进度 >= 总进度)
        {
            触发效果();
        }
    }

    private void 触发效果()
    {
        PlayEffect(特效.幸运轮盘效果);
        Get<Animator>()?.SetTrigger("是否触发效果");
        switch (Coop.IsOnline ? payouts++ % 3 : Chance.Game.Range(0, 3))
        {
            case 0:
                Bless();
                break;
            case 1:
                Jackpot();
                break;
            default:
                CallFriends();
                break;
        }

        if (是否动力转化)
        {
            Drop(预制体.小动力);
        }

        当前进度 = 0;
        CD进度条?.Amount = 0f;
    }

    /// <summary>Every friendly unit but the wheel, the base car and the heroes crits more often.</summary>
    private void Bless()
    {
        foreach (var unit in 世界事件系统.场上所有单位.ToArray())
        {
            if (unit == 基本属性 || !unit.IsAlive || unit.当前阵营 != 阵营.友方
                || unit.HasRole(单位定位枚举.基地) || unit.HasRole(单位定位枚举.玩家))
            {
                continue;
            }

            词条函数.属性.增加攻击详细属性(unit.Owner, 攻击详细属性枚举.暴击率, BlessedCrits);
            粒子对象池.Play(特效.通用提升效果_静音版, unit.Position);
        }
    }

    private void Jackpot()
    {
        PlayEffect(特效.金币效果);
        ScatterAlike(chance =>
        {
            for (var i = 0; i < JackpotCoins; i++)
            {
                Drop(预制体.掉落_货币大, Nearby(JackpotScatter, chance));
            }
        });
    }

    /// <summary>One of four parties; the host makes them, and the client is sent them.</summary>
    private void CallFriends()
    {
        if (Steam联机管理器.当前联机状态 == Steam联机管理器.联机状态.客户端)
        {
            return;
        }

        var made = 预制体;
        Template[] party = Chance.Game.Range(0, 4) switch
        {
            0 => [made.禽甲糯团, made.禽甲柏舟],
            1 => [made.禽甲小青禾, made.禽甲苒苒, made.禽甲铁铃],
            2 => [made.化石迅猛龙],
            _ => [made.动力蚂蚁, made.动力蚂蚁],
        };
        foreach (var friend in party)
        {
            Summon(friend);
        }
    }
}
