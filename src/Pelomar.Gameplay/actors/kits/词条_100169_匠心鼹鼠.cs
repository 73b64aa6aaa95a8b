namespace Pelomar.Gameplay;

/// <summary>Spends power on an aimed shot that tunes up the units it passes through.</summary>
public sealed class 词条_100169_匠心鼹鼠 : AimedShotSkill
{
    public int 动力消耗 = 1;
    public float 额外效果;
    public float 额外格挡;
    public float 额外治疗;

    /// <summary>Every other shot, by chance, is free.</summary>
    public bool 青铜保养;

    /// <summary>How far the view leans towards the aim.</summary>
    public float 瞄准跟随补偿 = 20f;

    // Only the partner's hero is not the host's own, and the host knows its player's power as last reported, less
    // what its placements and shots have taken since.
    private static 联机玩家控件? Partner => Steam联机管理器.玩家_客户端;

    protected override bool PartnerCanPay() => Partner?.当前动力 >= 动力消耗;

    protected override void 技能按键触发()
    {
        if (模块_玩家_动力.当前动力 >= 动力消耗)
        {
            // Power gained since the last report must reach the host before the press that spends it.
            模块_玩家_动力.联机_更新动力();
            base.技能按键触发();
        }
        else if (CanBegin() && 是否可操作())
        {
            // Only a press meant for the hero is told why nothing came of it: a fallen hero's, or one over a screen,
            // would be told of power when power was not what stopped it.
            广播器.Announce("战斗场景_动力不足广播", 2f);
        }
    }

    protected override void TakeAim(摄像机固定 camera)
    {
        camera.设置相机高度(瞄准高度);
        camera.跟随鼠标补偿数值 = 瞄准跟随补偿;
    }

    protected override void 射出子弹(SceneObject bullet)
    {
        if (IsOwned && (!青铜保养 || Chance.Game.Range(0, 2) == 1))
        {
            模块_玩家_动力.当前动力 -= 动力消耗;
        }
        else if (!IsOwned && Coop.IsHost && !青铜保养 && Partner is { } partner)
        {
            // The host takes the partner's cost as it does a placement's. Whether a coin spared a shot only the
            // partner's side knows, and its next report tells.
            partner.当前动力 = MathF.Max(0f, partner.当前动力 - 动力消耗);
        }

        if (bullet.Get<模块_伤害精灵>()?.伤害数据 is { } hit)
        {
            (hit.所属阵营, hit.攻击者) = (阵营.中立, Owner);
        }

        if (bullet.Get<模块_伤害精灵_额外效果>() is not { } tuning)
        {
            return;
        }

        tuning.匠心鼹鼠右键额外效果 += 额外效果;
        tuning.匠心鼹鼠右键额外格挡值 += 额外格挡;
        tuning.匠心鼹鼠右键额外治疗值 += 额外治疗;
    }
}
