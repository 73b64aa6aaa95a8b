using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>The blasts of a fixed strength that upgrades leave behind: each fills the slot of its name.</summary>
public static class SpawnBlasts
{
    public static readonly Template 爆炸_固定伤害100 = Blast(nameof(爆炸_固定伤害100), 1.2f, Effects.火焰爆炸, blast => blast
        .Deals(100f, 阵营.友方));

    public static readonly Template 爆炸_固定伤害500 = Blast(nameof(爆炸_固定伤害500), 2.2f, Effects.震地爆炸, blast => blast
        .Deals(500f, 阵营.友方));

    public static readonly Template 爆炸_固定伤害200 = Blast(nameof(爆炸_固定伤害200), 1.6f, Effects.火焰爆炸, blast => blast
        .Deals(200f, 阵营.友方));

    public static readonly Template 爆炸_固定伤害2000_老虎 = Blast(nameof(爆炸_固定伤害2000_老虎), 3.2f, Effects.震地爆炸, blast => blast
        .Deals(2000f, 阵营.友方));

    public static readonly Template 爆炸_闪光爆炸 = Blast(nameof(爆炸_闪光爆炸), 2.5f, Effects.闪光爆炸, blast => blast
        .Deals(20f, 阵营.友方, Blasts.Status(状态枚举.致盲, 0f, 3f)));

    public static readonly Template 爆炸_震荡核弹 = Blast(nameof(爆炸_震荡核弹), 3f, Effects.电磁爆炸, blast => blast
        .Deals(300f, 阵营.友方, Blasts.Status(状态枚举.眩晕, 0f, 2f)));

    /// <summary>Heals every friend it covers to the full.</summary>
    public static readonly Template 回复爆炸_固定回复99999 = Blast(nameof(回复爆炸_固定回复99999), 3f, Effects.吃饱效果, blast => blast
        .Deals(99999f, 阵营.敌方)
        .With<模块_范围伤害精灵>(area => area.攻击转换为治疗 = true));

    /// <summary>The flame a turkey rises from.</summary>
    public static readonly Template 火鸡涅槃 = Blast(nameof(火鸡涅槃), 2.4f, Effects.火焰爆炸, blast => blast
        .Deals(150f, 阵营.友方, Blasts.Status(状态枚举.灼烧, 4f, 3f)));
}
