namespace Pelomar.Gameplay;

/// <summary>A hero's skill: the owner's copy hears the skill key and has the skill carried out on both peers.</summary>
public abstract class HeroSkill : HeroModule
{
    public 模块_玩家_攻击 攻击 => field ??= Require<模块_玩家_攻击>();

    /// <summary>What the HUD's skill button shows: 1 is ready.</summary>
    public virtual float Readiness => 1f;

    protected static InputAction 技能 => Actions.技能;

    protected override void OnStart()
    {
        if (!IsOwned)
        {
            return;
        }

        技能.Started.Add(技能按键触发);
        技能.Cancelled.Add(抬起按键);
    }

    protected override void OnLateFrame()
    {
        if (IsOwned)
        {
            模块_玩家_攻击.角色技能cd百分比_本地 = Readiness;
        }
    }

    protected virtual void 技能按键触发()
    {
    }

    protected virtual void 抬起按键()
    {
    }

    /// <summary>What the skill does, on each peer.</summary>
    protected abstract void 技能实现();

    protected void 技能实现实现() => Network.Call(技能实现_cmd);

    /// <summary>Takes a friendly unit off the field by an ordinary death.</summary>
    protected static void Dismiss(SceneObject unit) => unit.IfAlive()?.Get<模块_受伤>()?.实现伤害(100_000_000f);

    /// <summary>
    /// Moves every standing unit of these kinds to the hero's side, within the fence, and returns them. A body in its
    /// death delay stays where it fell.
    /// </summary>
    protected List<模块_基本属性> Gather(params int[] ids)
    {
        var units = 世界事件系统.场上所有单位.FindAll(unit => unit.IsAlive && !unit.HasFallen && ids.Contains(unit.ID)
            && !unit.HasRole(单位定位枚举.基地) && !unit.HasRole(单位定位枚举.玩家));
        units.ForEach(unit => unit.Position = PeerChecks.OnTheField(Position + (Chance.Game.InsideSquare() * 0.5f)));
        return units;
    }

    /// <summary>Whether the host takes another use from the partner now; a skill without a cool-down always does.</summary>
    protected virtual bool TakesPartnersUse() => true;

    /// <summary>Whether the partner has what a use costs, as far as the host knows; a skill that costs nothing is free.</summary>
    protected virtual bool PartnerCanPay() => true;

    [Command]
    public void 技能实现_cmd()
    {
        if (IsOwned
            || (MayPartnerAct() && PeerChecks.Accept(PartnerCanPay(), "a skill that its player has not the power for")
                && PeerChecks.Accept(TakesPartnersUse(), "a skill used before it has cooled down")))
        {
            Network.Call(技能实现_rpc);
        }
    }

    [RemoteCall]
    private void 技能实现_rpc() => 技能实现();
}
