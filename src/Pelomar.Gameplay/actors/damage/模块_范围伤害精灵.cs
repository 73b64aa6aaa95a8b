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

    private Collider 触发器 = null!;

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

    public void 死亡() => Owner.Destroy();

    protected override void OnStart()
    {
        触发器 = Require<Collider>();
        触发器.Enabled = false;
    }

    protected override void OnFrame() => 倒计时();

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
        前置生命周期 -= Clock.Delta;
        if (前置生命周期 <= 0f)
        {
            触发器.Enabled = true;
            生命周期 -= Clock.Delta;
        }

        if (生命周期 <= 0f)
        {
            死亡();
        }
    }
}
