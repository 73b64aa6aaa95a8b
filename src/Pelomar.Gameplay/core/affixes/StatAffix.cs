namespace Pelomar.Gameplay;

/// <summary>
/// An affix that adds fixed amounts when it starts and takes them back when it is removed. A member sets the amounts
/// it gives in its constructor; a template may set any of them. An amount whose module is missing is skipped.
/// </summary>
public abstract class StatAffix(int id, string name, AffixFlags flags = AffixFlags.Visible) : Affix(id, name, flags)
{
    public float 攻击力加成;
    public float 攻击百分比加成;
    public float 攻速加成;
    public float 攻速百分比加成;
    public float 攻击范围加成;
    public int 弹丸加成;
    public float 角度加成;
    public float 暴击率加成;
    public float 暴击伤害加成;
    public float 生命值加成;
    public float 抗性加成;
    public float 格挡加成;
    public float 自我再生加成;
    public float 反伤加成;
    public float 移速加成;

    /// <summary>Added to what the unit's healing aura heals.</summary>
    public float 范围治疗加成;

    /// <summary>What it adds, for its description: each amount under the name of its text, "加成_" and the name.</summary>
    public virtual IEnumerable<(string Name, float Amount)> Amounts =>
    [
        ("攻击力", 攻击力加成), ("百分比攻击力", 攻击百分比加成), ("攻击速度", 攻速加成), ("百分比攻击速度", 攻速百分比加成),
        ("攻击范围", 攻击范围加成), ("弹丸数量", 弹丸加成), ("弹丸角度", 角度加成), ("暴击率", 暴击率加成), ("暴击倍率", 暴击伤害加成),
        ("生命值", 生命值加成), ("抗性", 抗性加成), ("格挡", 格挡加成), ("生命再生", 自我再生加成), ("反伤", ReflectAttribute),
        ("移动速度", 移速加成), ("范围治疗", 范围治疗加成),
    ];

    /// <summary>What it adds to the unit's own reflect: a member that sends damage back itself adds none.</summary>
    protected virtual float ReflectAttribute => 反伤加成;

    /// <summary>Whether the regeneration and the healing-aura bonus stay on the unit when it is removed.</summary>
    protected virtual bool KeepsHealing => false;

    protected override void Apply()
    {
        增加攻击力();
        增加属性();
    }

    /// <summary>Pins a walking unit to the spot, for good.</summary>
    protected void Root()
    {
        if (移动属性 is not null)
        {
            Get<Body>()?.Mobility = Mobility.Static;
        }
    }

    private void 增加攻击力()
    {
        Add(攻击属性枚举.攻击力, 攻击力加成);
        Add(攻击属性枚举.百分比攻击力, 攻击百分比加成);
        Add(攻击属性枚举.攻击速度, 攻速加成);
        Add(攻击属性枚举.百分比攻击速度, 攻速百分比加成);
        Add(攻击属性枚举.攻击范围, 攻击范围加成);
        Add(攻击属性枚举.额外弹丸数量, 弹丸加成);
        Add(攻击属性枚举.额外弹丸角度, 角度加成);
    }

    private void 增加属性()
    {
        Add(基本属性枚举.生命值上限, 生命值加成);
        Add(基本属性枚举.抗性, 抗性加成);
        Add(基本属性枚举.护甲, 格挡加成);
        if (KeepsHealing)
        {
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命再生, 自我再生加成);
        }
        else
        {
            Add(基本属性枚举.生命再生, 自我再生加成);
        }

        Add(基本属性枚举.反伤, ReflectAttribute);
        Add(攻击详细属性枚举.暴击率, 暴击率加成);
        Add(攻击详细属性枚举.暴击倍率, 暴击伤害加成);
        AddBaseSpeed(移速加成);
        if (Get<模块_光环_治疗>() is not { } aura)
        {
            return;
        }

        if (KeepsHealing)
        {
            aura.治疗量 += 范围治疗加成;
        }
        else
        {
            Add(by => aura.治疗量 += by, 范围治疗加成);
        }
    }
}
