namespace Pelomar.Gameplay;

/// <summary>
/// Carries one hit from an attacker to whatever it touches, until its pierce or its lifetime is used up.
/// </summary>
public sealed class 模块_伤害精灵 : DamageCarrier
{
    // A shot this strong earns an achievement, and nothing stops it.
    private const float DeadlyDamage = 5000f;

    public float 生命周期 = 5f;

    /// <summary>Only announces what it touches, with the message 击中.</summary>
    public bool 被动触发;

    /// <summary>Created at every hit and handed the packet.</summary>
    public List<Template> 触发召唤物 = [];

    /// <summary>Created at its end and handed the packet.</summary>
    public List<Template> 亡语召唤物 = [];

    /// <summary>Units created at its end, which inherit the attacker's upgrades.</summary>
    public List<Template> 亡语禽甲召唤物 = [];

    public Template? 额外击中效果;
    public Template? 额外出生效果;

    public bool 是否死亡;

    // What a resting copy holds in place of the packet of its flight: nothing, from a packet that is never changed.
    private static readonly 伤害数据包 Blank = new();

    private 伤害精灵对象池? 对象池;

    // The packet of its own that a resting copy holds, emptied at each rest, so that an edit that still reaches it
    // after its end reaches no other copy.
    private 伤害数据包? resting;

    private 模块_基本属性? Attacker => 伤害数据.攻击者.IfAlive()?.Get<模块_基本属性>();

    public void 初始化()
    {
        对象池 = Get<伤害精灵对象池>();
        当前命中数量 = 0;
        已攻击单位.Clear();
        是否死亡 = false;
    }

    /// <summary>Takes over a launcher's packet. The pierce bonus stays the sprite's own.</summary>
    public void 伤害数据传递(伤害数据包 packet)
    {
        var pierceBonus = 伤害数据.穿透伤害加成;
        伤害数据.CopyFrom(packet);
        伤害数据.穿透伤害加成 = pierceBonus;
    }

    public void 倒计时()
    {
        生命周期 -= Clock.Delta;
        if (生命周期 <= 0f)
        {
            死亡();
        }
    }

    public void 死亡()
    {
        if (是否死亡)
        {
            return;
        }

        是否死亡 = true;
        SummonWithPacket(亡语召唤物);
        if (亡语禽甲召唤物.Count > 0 && Attacker is { } attacker)
        {
            foreach (var template in 亡语禽甲召唤物)
            {
                if (Summon(template) is { } unit)
                {
                    词条函数.赋予词条(unit, attacker.强化词条列表, false);
                }
            }
        }

        收回();
    }

    /// <summary>Takes the shot off the field at once, without its hit or anything it leaves.</summary>
    public void 收回()
    {
        是否死亡 = true;
        if (对象池 is null)
        {
            Owner.Destroy();
        }
        else
        {
            // A resting shot lets go of those it hit and of its packet, whose attacker, target and statuses it would
            // keep, with all they hold, until its next flight, though its attacker may be long dead. The packet is
            // put aside, not emptied: a blast that the shot has just left shares it and has yet to deal it.
            已攻击单位.Clear();
            伤害数据 = resting ??= new();
            resting.CopyFrom(Blank);
            对象池.销毁();
        }
    }

    protected override void OnStart()
    {
        初始化();
        额外出生效果?.Create(Position, Owner.Rotation);
    }

    protected override void OnFrame() => 倒计时();

    protected override void OnTriggerEnter(Collider other)
    {
        var unit = other.Owner;
        if (!Claim(unit))
        {
            return;
        }

        TrySend(消息.击中, unit);
        if (被动触发)
        {
            return;
        }

        额外击中效果?.Create(unit.Position);
        SummonWithPacket(触发召唤物);
        if (伤害数据.是否爆炸)
        {
            伤害数据.是否爆炸 = false;
        }
        else
        {
            Deliver(unit);
        }

        Pierce();
    }

    private void Pierce()
    {
        伤害数据.攻击伤害 += 伤害数据.攻击伤害 * 伤害数据.穿透伤害加成;
        var isLimited = 伤害数据.穿透数量 >= 0;
        if (isLimited)
        {
            当前命中数量++;
        }

        if (伤害数据.攻击伤害 >= DeadlyDamage)
        {
            RewardDeadlyHit();
        }
        else if (isLimited && 当前命中数量 > 伤害数据.穿透数量)
        {
            死亡();
        }
    }

    // The achievement is the owner's: the partner's side flies a copy of the same shot.
    private void RewardDeadlyHit()
    {
        if (Attacker is { 当前阵营: 阵营.友方, IsOwnedHere: true } attacker
            && !attacker.HasRole(单位定位枚举.玩家))
        {
            SteamWorks函数.解锁成就("致命一击");
        }
    }

    private void SummonWithPacket(List<Template> templates)
    {
        foreach (var template in templates)
        {
            Summon(template)?.TrySend(消息.伤害数据传递, 伤害数据);
        }
    }

    private SceneObject? Summon(Template template) => 词条函数.召唤.召唤衍生物(template, 伤害数据.攻击者, Position);
}
