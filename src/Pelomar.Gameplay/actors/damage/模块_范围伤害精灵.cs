namespace Pelomar.Gameplay;

/// <summary>A short-lived area, such as an explosion, that hits each unit inside it once.</summary>
public sealed class 模块_范围伤害精灵 : DamageCarrier
{
    /// <summary>Keeps its authored packet and takes only the attacker from one it is handed.</summary>
    public bool 固定属性;

    /// <summary>Seconds before the area opens.</summary>
    public float 前置生命周期 = 0.1f;

    /// <summary>Seconds that it stays open.</summary>
    public float 生命周期 = 0.2f;

    /// <summary>One more unit than this is hit; 0 means no limit.</summary>
    public int 命中数量上限;

    // What a resting copy holds in place of its packet, whose attacker and target it would otherwise keep, with all
    // they hold, until its next use gives it a fresh packet.
    private static readonly 伤害数据包 Resting = new();

    private Collider 触发器 = null!;

    private 伤害精灵对象池? 对象池;

    /// <summary>Shares the sender's packet, so what the sender changes before the area opens still counts.</summary>
    public void 伤害数据传递(伤害数据包 packet)
    {
        if (固定属性)
        {
            伤害数据.攻击者 = packet.攻击者;
        }
        else
        {
            伤害数据 = packet;
        }
    }

    /// <summary>
    /// Readies a copy back from its pool, once its fields are the template's again, as its start readied it when new:
    /// nobody hit yet, the trigger shut, and statuses of its own, since a skill may strengthen one in place and units
    /// hit by the last use still hold theirs.
    /// </summary>
    public void 初始化()
    {
        已攻击单位.Clear();
        var statuses = 伤害数据.造成状态;
        for (var i = 0; i < statuses.Count; i++)
        {
            statuses[i] = statuses[i].Unshared();
        }

        Close();
    }

    /// <summary>Ends the area: back into its pool, forgetting whom it hit and for whom, or for good.</summary>
    public void 死亡()
    {
        if (对象池 is null)
        {
            Owner.Destroy();
            return;
        }

        已攻击单位.Clear();
        伤害数据 = Resting;
        对象池.销毁();
    }

    protected override void OnStart() => Close();

    private void Close()
    {
        对象池 = Get<伤害精灵对象池>();
        触发器 = Require<Collider>();
        触发器.Enabled = false;
    }

    protected override void OnFrame() => 倒计时();

    // Its open time runs in the physics steps that it hits in: counted in frames, one frame of a quarter of a second,
    // as at twelve frames a second and triple speed, opened and ended the area before any step saw it open.
    protected override void OnPhysicsStep()
    {
        if (前置生命周期 > 0f)
        {
            return;
        }

        if (生命周期 <= 0f)
        {
            死亡();
            return;
        }

        生命周期 -= Clock.Delta;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Claim(other.Owner))
        {
            return;
        }

        if (当前命中数量 <= 命中数量上限)
        {
            Deliver(other.Owner);
        }

        if (命中数量上限 >= 1)
        {
            当前命中数量++;
        }
    }

    private void 倒计时()
    {
        if (生命周期 <= 0f)
        {
            死亡();
            return;
        }

        前置生命周期 -= Clock.Delta;
        if (前置生命周期 <= 0f)
        {
            触发器.Enabled = true;
        }
    }
}
