namespace Pelomar.Gameplay;

/// <summary>
/// Each rough unit the run gains raises a run-wide bonus that its category decides; each unit of fine grade or
/// above lowers the run's attack speed. A lost unit takes back what it gave, by the mode at the time of the loss.
/// As an expert, epic units count as rough ones.
/// </summary>
public sealed class 词条_100156_拾荒者() : BackpackPerk(100156, "拾荒者", AffixFlags.Visible)
{
    public bool 是否拾荒专家;
    public float 炮台加成值 = 0.15f;
    public float 守卫加成值 = 0.08f;
    public float 陷阱加成值 = 2f;
    public float 战士加成值 = 0.04f;
    public float 巢穴加成值 = 4f;
    public float 特殊加成值 = 0.2f;
    public float 高级扣除值 = 0.5f;

    // An expert's special units count toward elements instead of loot.
    private const float ExpertSpecial = 0.08f;

    /// <summary>The bonus of one unit of this category; the expert's special units count toward elements.</summary>
    public void CategoryBonus(单位分类枚举 category, float sign, bool specialToElements = false)
    {
        var run = Partners.全局加成;
        switch (category)
        {
            case 单位分类枚举.炮台:
                run.全局生命值加成 += sign * 炮台加成值;
                break;
            case 单位分类枚举.守卫:
                run.全局攻击伤害加成 += sign * 守卫加成值;
                break;
            case 单位分类枚举.陷阱:
                run.全局攻击力加成 += sign * 陷阱加成值;
                break;
            case 单位分类枚举.战士:
                run.全局暴击率加成 += sign * 战士加成值;
                break;
            case 单位分类枚举.巢穴:
                run.全局格挡值加成 += sign * 巢穴加成值;
                break;
            case 单位分类枚举.特殊 when specialToElements:
                run.全局元素伤害加成 += sign * ExpertSpecial;
                break;
            case 单位分类枚举.特殊:
                run.全局额外战利品加成 += sign * 特殊加成值;
                break;
        }
    }

    protected override void Count(int id, float sign)
    {
        if (Partners.单位库.BasicsOf(id) is not { } unit)
        {
            return;
        }

        switch (unit.稀有度)
        {
            case 稀有度枚举.普通:
                break;
            case 稀有度枚举.粗糙:
            case 稀有度枚举.史诗 when 是否拾荒专家:
                CategoryBonus(unit.单位分类, sign);
                break;
            default:
                Partners.全局加成.全局百分比攻速加成 -= sign * 高级扣除值;
                break;
        }
    }
}
