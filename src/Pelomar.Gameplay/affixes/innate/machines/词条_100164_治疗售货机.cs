namespace Pelomar.Gameplay;

/// <summary>
/// Sells a healing circle to the hero who stands on its mat: each physics step there charges it by 3, and at
/// <see cref="充能时间"/> it sells, for a price that rises by 2 with every sale. The buyer pays from the coins this
/// level will pay them; another player's machine earns its owner 2 coins a sale. The charge drains by a second a second.
/// </summary>
public sealed class 词条_100164_治疗售货机() : Affix(100164, "治疗售货机"), ISharesProgress
{
    private const float ChargePerStep = 3f;
    private const int PriceRise = 2;
    private const int Commission = 2;

    public Animator? 状态机;
    public float 充能时间 = 200f;
    public float 当前充能时间;
    public float 当前充能进度;
    public bool 是否充满;
    public RingRenderer? 进度UI;
    public int 当前金币消耗 = 2;
    public TextRenderer? 金币消耗UI;
    public Template? 治疗瓶效果;
    public bool 是否上新货;
    public bool 是否盲盒;
    public 词条_100165_治疗售货机_触发区域? 触发区域;

    private int shownPrice = -1;

    /// <summary>What the blind box may hold, one as likely as another.</summary>
    private static Template[] BlindBox =>
    [
        预制体.小鸡炮台, 预制体.竹叶青炮台, 预制体.青蛙炮台, 预制体.动力蚂蚁, 预制体.白色蜘蛛,
        预制体.加特林黄蜂, 预制体.机械蟑螂, 预制体.沙丁鱼王, 预制体.阿法旺财太空舱, 预制体.蝙蝠猴,
    ];

    /// <summary>
    /// One charge step, for the buyer whose hero stands on the mat, if the buyer's pending coins cover the price. A
    /// fallen machine sells nothing: the buyer would pay for a circle due after the body is gone.
    /// </summary>
    public void 充能()
    {
        var buyer = 触发区域?.激活玩家 ?? Steam联机管理器.当前联机状态;
        if (是否充满 || 基本属性.HasDied || PendingCoinsOf(buyer) < 当前金币消耗)
        {
            return;
        }

        当前充能时间 += ChargePerStep;
        if (当前充能时间 < 充能时间)
        {
            return;
        }

        状态机?.SetTrigger("是否售货");
        (是否充满, 当前充能时间) = (true, 0f);
        Drop(治疗瓶效果);
        After(1f, 延迟治疗圈);
        After(4f, 延迟回复);
        var local = Steam联机管理器.当前联机状态;
        if (buyer == local && Partners.Peek<奖励列表脚本>() is { } coins)
        {
            Partners.总结.PayFromReward(当前金币消耗, coins);
        }
        else
        {
            TellHostOfPartners(buyer, -当前金币消耗);
        }

        当前金币消耗 += PriceRise;
        if (基本属性.所属玩家 != buyer && 基本属性.所属玩家 == local && Partners.Peek<奖励列表脚本>() is { } earnings)
        {
            earnings.AddOwn(Commission);
        }
        else if (基本属性.所属玩家 != buyer)
        {
            TellHostOfPartners(基本属性.所属玩家, Commission);
        }

        Audio.Play("SFX_战斗_治疗售货机");
    }

    public void ShareProgress(联机_单位属性同步 sync) => sync.进度条 = 当前充能进度;

    protected override void OnFrame()
    {
        if (当前充能时间 >= 0f)
        {
            当前充能时间 -= Clock.Delta;
            当前充能进度 = 当前充能时间 / 充能时间;
        }

        if (Coop.IsClient)
        {
            进度UI?.Amount = Maths.Clamp01(属性同步?.进度条 ?? 0f);
        }
        else
        {
            进度UI?.Amount = Maths.Clamp01(当前充能进度);
        }

        if (金币消耗UI is not null && shownPrice != 当前金币消耗)
        {
            shownPrice = 当前金币消耗;
            金币消耗UI.Text = $"{当前金币消耗}";
        }
    }

    /// <summary>
    /// The coins a player's battle will pay: the local record for the local player, else the partner's own record
    /// as it reports it. Each side tests the buyer's, so that both agree on who can pay.
    /// </summary>
    private static int PendingCoinsOf(联机状态 buyer) =>
        buyer == Steam联机管理器.当前联机状态
            ? Partners.Peek<奖励列表脚本>()?.金币奖励 ?? 0
            : Steam联机管理器.ControlOf(buyer)?.金币奖励 ?? 0;

    // The host holds a partner's reward to what the host's copy of its machines saw it pay and earn.
    private static void TellHostOfPartners(联机状态 partner, int coins)
    {
        if (Coop.IsHost && partner != Steam联机管理器.当前联机状态)
        {
            Steam联机管理器.ControlOf(partner)?.MoveReward(coins);
        }
    }

    private void 延迟治疗圈()
    {
        Drop(预制体.治疗光环_治疗售货机);
        if (是否上新货)
        {
            Drop(预制体.狂暴光环_治疗售货机);
        }

        if (是否盲盒 && !Coop.IsClient && Chance.Game.Range(0, 4) == 0)
        {
            Summon(BlindBox[Chance.Game.Range(0, BlindBox.Length)]);
        }
    }

    private void 延迟回复() => 是否充满 = false;
}
