namespace Pelomar.Gameplay;

/// <summary>A ten-shooter whose kills drop coins, and a thrower of the tickets that coins turn into.</summary>
public sealed class 词条_100207_浣熊老板() : SpraySkill(10, "SFX_战斗_浣熊老板换弹")
{
    private const int AchievementTickets = 1000;
    private const float LargestTicket = 5f;

    public int 票票计数;

    /// <summary>One kill in this many drops a coin.</summary>
    public int 左键金币掉落概率 = 10;

    public float 票票额外伤害;
    public float 票票额外伤害倍率;
    public float 票票获取倍率 = 1f;
    public float 票票大小 = 1f;
    [Authored] public SceneObject 票票父对象 = null!;
    [Authored] public TextRenderer 文本_票票计数 = null!;

    /// <summary>Throws faster, if set by the time the thrower is readied.</summary>
    [Synced] public bool 是否包租浣熊 { get; set => Set(ref field, value); }

    private float coinPool;

    protected override void OnStart()
    {
        base.OnStart();
        事件管理器_战斗.事件_玩家获得金币.Add(this, 增加金币);
        Every(3f, 3f, 能量提升);
        After(0.2f, 延迟喷火);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        文本_票票计数.Text = Numerals.Of(票票计数);
        票票父对象.SetActive(IsOwned);
    }

    protected override bool CanBegin() => 票票计数 > 0;

    protected override void Fuel(模块_伤害精灵 shot)
    {
        票票计数--;
        shot.伤害数据.攻击伤害 = (shot.伤害数据.攻击伤害 + 票票额外伤害) * (1f + 票票额外伤害倍率);
        shot.Owner.LocalScale *= MathF.Min(票票大小, LargestTicket);
    }

    private void 延迟喷火() => Every(1f, 是否包租浣熊 ? 0.066f : 0.1f, 喷射火焰);

    // Coins buy the tickets of their own player's boss: both copies of a partner's boss count the partner's coins,
    // which the host's side hears of through the host.
    private void 增加金币(联机状态 玩家, float 值)
    {
        if (玩家 != 基本属性.所属玩家)
        {
            return;
        }

        票票计数 += Maths.Floor(2f * 值 * 票票获取倍率);
        if (票票计数 >= AchievementTickets && IsOwned)
        {
            SteamWorks函数.解锁成就("无尽票票");
        }
    }

    private void 能量提升()
    {
        if (建造系统.是否放置基地车 && !是否喷火)
        {
            票票计数++;
        }
    }

    // Both sides of a co-op game see the hero's kills and drop the coin, so they count instead of drawing, and both
    // drop it at the same kill.
    private void 击杀判断(Vector2 位置)
    {
        if (ChanceGate.Pass(ref coinPool, 左键金币掉落概率))
        {
            词条函数.召唤.召唤衍生物(Partners.引用器.预制体.掉落_货币小, Owner, 位置);
        }
    }
}
