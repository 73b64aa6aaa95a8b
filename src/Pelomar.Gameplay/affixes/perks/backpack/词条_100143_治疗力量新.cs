namespace Pelomar.Gameplay;

/// <summary>Every trap in the backpack raises the run's healing by a fifth.</summary>
public sealed class 词条_100143_治疗力量新() : BackpackPerk(100143, "初始灯笼鱼", AffixFlags.Default)
{
    private const float HealingPerTrap = 0.2f;

    protected override void Count(int id, float sign)
    {
        if (Partners.单位库.BasicsOf(id) is { 单位分类: 单位分类枚举.陷阱 })
        {
            Partners.全局加成.全局治疗效果加成 += sign * HealingPerTrap;
        }
    }
}
