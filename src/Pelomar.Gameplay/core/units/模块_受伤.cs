namespace Pelomar.Gameplay;

/// <summary>Takes damage and healing. It only lowers health: dying is <see cref="模块_死亡"/>'s business.</summary>
public sealed partial class 模块_受伤 : UnitComponent
{
    private 事件管理器_战斗? Bus => field ??= Partners.Peek<事件管理器_战斗>();

    /// <summary>A projectile or area hit. Even an invincible unit reflects it.</summary>
    public void 受到伤害(伤害数据包 hit)
    {
        if (hit.攻击伤害 is not >= 0f)
        {
            return;
        }

        var unit = 基本属性;
        Reflect(hit);
        if (unit.当前是否无敌)
        {
            return;
        }

        var damage = unit.当前是否保护 ? 0f : Mitigate(hit.攻击伤害) * (hit.是否暴击 ? hit.暴击倍率 + 1f : 1f);
        var attacker = hit.攻击者.IfAlive();
        unit.当前生命值 -= damage;

        // Even one that has gone since it fired: the blow is its own, and whoever hit before did not strike it.
        if (hit.攻击者 is { } striker)
        {
            unit.最近受到伤害 = damage;
            unit.最近攻击者 = striker;
        }

        ApplySideEffects(hit, attacker);
        if (hit.是否暴击)
        {
            暴击出现(damage);
        }
        else
        {
            伤害出现(damage);
        }

        Bus?.触发_造成伤害(attacker, damage);
        TrySend(消息.伤害统计, damage);
    }

    /// <summary>Plain damage: resisted and blocked, but with no attacker, crit or protection.</summary>
    public void 受到伤害(float 伤害)
    {
        // Not a number would take the health with it, and a unit with no number for health never falls.
        if (基本属性.当前是否无敌 || float.IsNaN(伤害))
        {
            return;
        }

        var damage = Mitigate(伤害);
        基本属性.当前生命值 -= damage;
        TrySend(消息.伤害统计, damage);
        伤害出现(damage);
    }

    /// <summary>A tick of damage over time: resisted, but not blocked and with no floor.</summary>
    public void 受到伤害(模块_状态持续效果.状态伤害类 tick)
    {
        if (基本属性.当前是否无敌)
        {
            return;
        }

        tick.数值 *= 1f - 基本属性.当前抗性;
        if (tick.数值 is not >= 0f)
        {
            return;
        }

        基本属性.当前生命值 -= tick.数值;
        if (ColourOf(tick.状态) is { } colour)
        {
            伤害出现(tick.数值, colour);
        }

        TrySend(消息.伤害统计, tick.数值);
    }

    /// <summary>Takes health whatever the defences, and tells nobody.</summary>
    public void 实现伤害(float 伤害) => 基本属性.当前生命值 -= 伤害;

    /// <summary>
    /// Heals a living unit. One whose health has run out stays as it fell, so that it does not act as if alive: also
    /// before its death check has seen it, since which of a heal and that check comes first in a frame is chance.
    /// </summary>
    public void 受到治疗(float 治疗量)
    {
        var unit = 基本属性;
        var healing = 治疗量 * (1f + unit.受到治疗加成);
        if (!unit.是否受到治疗 || unit.HasFallen || healing is not > 0f)
        {
            return;
        }

        if (unit.当前生命值 < unit.当前生命值上限)
        {
            unit.当前生命值 += healing;
            Send(消息.治疗出现, healing);
        }

        // A co-op client holds the host's cap, which a local recompute would replace by a wrong one.
        if (unit.当前生命值 > unit.当前生命值上限 && !Coop.IsClient)
        {
            unit.运算生命值上限();
        }

        unit.当前生命值 = MathF.Min(unit.当前生命值, unit.当前生命值上限);
    }

    public void 周期生命恢复()
    {
        基本属性.运算生命再生();
        if (基本属性.当前生命再生 > 0f && !基本属性.HasDied)
        {
            TrySend(消息.受到治疗, 基本属性.当前生命再生);
        }
    }

    protected override void OnStart() => Every(0f, 1f, static (模块_受伤 hurt) => hurt.周期生命恢复());

    private float Mitigate(float damage) => MathF.Max(1f, (damage * (1f - 基本属性.当前抗性)) - 基本属性.当前格挡值);

    private void Reflect(伤害数据包 hit)
    {
        var reflected = 基本属性.当前反伤值 * hit.攻击伤害;
        if (reflected < 1f || !float.IsFinite(reflected) || !hit.攻击者.IsAlive)
        {
            return;
        }

        hit.攻击者.Send(消息.受到伤害, reflected);
        Bus?.触发_造成伤害(Owner, reflected);
    }

    private void ApplySideEffects(伤害数据包 hit, SceneObject? attacker)
    {
        for (var i = 0; i < hit.造成状态.Count; i++)
        {
            状态属性?.增加状态(hit.造成状态[i]);
        }

        if (hit.是否产生仇恨 && attacker is not null)
        {
            仇恨?.增加仇恨目标(hit.攻击伤害, attacker);
        }

        if (hit.是否击退 && 移动 is { } mover && KnockBackOf(hit, attacker) is { } knockBack)
        {
            mover.被击退(knockBack);
            击退效果出现(knockBack.W);
        }
    }

    /// <summary>Nothing when the push should come from an attacker that is gone.</summary>
    private Vector4? KnockBackOf(伤害数据包 hit, SceneObject? attacker)
    {
        Vector2? source = hit.击退类型 switch
        {
            击退类型枚举.相对位置击退 => attacker?.Position,
            击退类型枚举.行进路径击退 => (Get<PathAgent>()?.MovingDirection ?? Vector2.Zero) * 100f,
            _ => new Vector2(hit.击退参数.X, hit.击退参数.Y),
        };
        return source is { } point ? new Vector4(point, hit.击退参数.Z, hit.击退参数.W) : null;
    }
}
