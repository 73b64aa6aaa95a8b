namespace Pelomar.Gameplay;

/// <summary>Every trap in the backpack raises the run's healing by a fifth.</summary>
public sealed class 词条_100143_治疗力量新() : Perk(100143, "初始灯笼鱼", AffixFlags.Default)
{
    private const float HealingPerTrap = 0.2f;

    protected override void Apply()
    {
        if (Partners.Find<事件管理器_系统>() is not { } system)
        {
            return;
        }

        system.事件_获得炮台.Add(获得炮台);
        system.事件_删除炮台.Add(删除炮台);
    }

    private void 获得炮台(int id) => Count(id, HealingPerTrap);

    private void 删除炮台(int id) => Count(id, -HealingPerTrap);

    private static void Count(int id, float amount)
    {
        if (Partners.单位库.BasicsOf(id) is { 单位分类: 单位分类枚举.陷阱 })
        {
            Partners.全局加成.全局治疗效果加成 += amount;
        }
    }
}
