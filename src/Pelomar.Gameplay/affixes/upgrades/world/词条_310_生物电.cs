/*
 * Apply scans the field and then pays one flat bonus, however many eels it finds.
 */
namespace Pelomar.Gameplay;

/// <summary>With an eel turret on the field when it arrives, it gains 50 attack.</summary>
public sealed class 词条_310_生物电() : Affix(310, "生物电"), IForeseeable
{
    private const int Eel = 16;
    private const float Attack = 50f;

    public bool 是否加成;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.攻击力), 词条_125_水电之交.PlacedAlong(figures.Unit, Eel) > 0 ? Attack : 0f);

    /// <summary>
    /// Fallen units still in the list do not count, and a flag already true stays true.
    /// </summary>
    public void 检测单位() => 是否加成 |= Array.Exists(世界事件.获取场上单位列表().ToArray(), entry => entry.id == Eel && !entry.HasFallen);

    public void 增加属性()
    {
        if (是否加成)
        {
            Add(攻击属性枚举.攻击力, Attack);
        }
    }

    protected override void Apply()
    {
        // Must run first, because 增加属性 only reads the flag set here.
        检测单位();
        增加属性();
    }
}
