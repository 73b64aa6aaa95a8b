namespace Pelomar.Gameplay;

/// <summary>A card's time to hatch; a shorter time fills the bar further.</summary>
public abstract class HatchTimePart<TSkill>(加成属性枚举 bonus, Func<float, float> scale) : CardPart
    where TSkill : HatchingSkill
{
    // A unit that evolves by some deed has a time that no battle lasts.
    private const float Never = 3600f;

    [Authored] public Label 文本_召唤时间 = null!;
    [Authored] public Image 默认召唤条 = null!, 加成召唤条 = null!;

    protected override void Fill(模块_基本属性 基本属性, UnitFigures figures)
    {
        if (!常用函数.获取物体内组件<TSkill>(基本属性.Owner, out var skill))
        {
            return;
        }

        Show(figures.HatchTime(skill, bonus), Tenths, scale, 文本_召唤时间, 默认召唤条, 加成召唤条, 秒);
        if (skill.孵化时间 >= Never)
        {
            文本_召唤时间.Text = "—";
        }
    }
}
