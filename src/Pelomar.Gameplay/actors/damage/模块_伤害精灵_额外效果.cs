namespace Pelomar.Gameplay;

/// <summary>What two heroes' special shots do to every unit they touch, apart from any damage.</summary>
public sealed class 模块_伤害精灵_额外效果 : Component
{
    /// <summary>The mole's shot, which strengthens units.</summary>
    public bool 是否匠心鼹鼠右键;

    public bool 是否破甲炸弹;

    public float 匠心鼹鼠右键攻击伤害 = 0.08f;

    /// <summary>Attack and armour bonuses are multiplied by one plus this.</summary>
    public float 匠心鼹鼠右键额外效果;

    public float 匠心鼹鼠右键额外格挡值;
    public float 匠心鼹鼠右键额外治疗值;

    /// <summary>A negative amount.</summary>
    public float 破甲炸弹_减少格挡值;

    protected override void OnTriggerEnter(Collider other)
    {
        if (是否匠心鼹鼠右键 && other.Get<模块_基本属性>() is { 当前阵营: not 阵营.中立 } unit)
        {
            Strengthen(unit);
        }

        if (是否破甲炸弹)
        {
            BreakArmour(other.Owner);
        }
    }

    private void BreakArmour(SceneObject target)
    {
        Log.Info("触发破甲0");
        Log.Info("触发破甲" + target.Name);
        if (target.Get<模块_基本属性>() is not { 当前阵营: not 阵营.友方 })
        {
            return;
        }

        Log.Info("触发破甲1");
        增加基本属性(target, 基本属性枚举.护甲, 破甲炸弹_减少格挡值);
    }

    private void Strengthen(模块_基本属性 unit)
    {
        var isBase = unit.HasRole(单位定位枚举.基地);
        var share = isBase ? 2f : 1f;
        var strength = 1f + 匠心鼹鼠右键额外效果;
        增加攻击属性(unit.Owner, 攻击属性枚举.百分比攻击力, share * 匠心鼹鼠右键攻击伤害 * strength);
        增加基本属性(unit.Owner, 基本属性枚举.护甲, share * 匠心鼹鼠右键额外格挡值 * strength);
        if (isBase || unit.当前阵营 != 阵营.敌方)
        {
            unit.Send(消息.受到治疗, share * 匠心鼹鼠右键额外治疗值);
        }

        粒子对象池.Play(Partners.引用器.特效.战吼特效, unit.Position);
    }
}
