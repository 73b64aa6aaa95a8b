namespace Pelomar.Gameplay;

/// <summary>What one player's talents give that player's units, hero and base car.</summary>
public readonly record struct RunBonuses(
    float 全局攻击伤害加成,
    float 全局攻击力加成,
    float 全局百分比攻速加成,
    float 全局暴击率加成,
    float 全局暴击倍率加成,
    float 全局元素伤害加成,
    float 全局生命值加成,
    float 全局格挡值加成,
    float 全局元素影响加成,
    float 全局治疗效果加成,
    float 全局生命值倍率加成,
    List<特殊加成类> 当前友方加成,
    List<额外效果脚本类> 当前友方额外效果)
{
    /// <summary>The local record offline, the owner's synced copy in co-op; none for an absent player.</summary>
    public static RunBonuses? Of(联机状态 owner) => owner switch
    {
        联机状态.未联机 => Of(Partners.Peek<全局加成>()),
        联机状态.主机端 => Steam联机管理器.玩家_主机.IfAlive()?.Bonuses,
        联机状态.客户端 => Steam联机管理器.玩家_客户端.IfAlive()?.Bonuses,
        _ => null,
    };

    private static RunBonuses? Of(全局加成? own) => own is null ? null : Own(own);

    /// <summary>The local player's own record.</summary>
    public static RunBonuses Own(全局加成 own) => new(
        own.全局攻击伤害加成, own.全局攻击力加成, own.全局百分比攻速加成, own.全局暴击率加成, own.全局暴击倍率加成,
        own.全局元素伤害加成, own.全局生命值加成, own.全局格挡值加成, own.全局元素影响加成, own.全局治疗效果加成,
        own.全局生命值倍率加成, own.当前友方加成, own.当前友方额外效果);

    /// <summary>What a player's run says, as it last sent it.</summary>
    public static RunBonuses Sent(联机玩家控件.联机总结数据包 sent) => new(
        sent.全局攻击伤害加成, sent.全局攻击力加成, sent.全局百分比攻速加成, sent.全局暴击率加成, sent.全局暴击倍率加成,
        sent.全局元素伤害加成, sent.全局生命值加成, sent.全局格挡值加成, sent.全局元素影响加成, sent.全局治疗效果加成,
        sent.全局生命值倍率加成, sent.当前友方加成, sent.当前友方额外效果);
}
