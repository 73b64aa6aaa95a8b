using static Pelomar.Content.Blasts;
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>What a guard leaves when an unstable compound goes off in it as it falls.</summary>
public static class GuardBlasts
{
    public static readonly Template 爆炸_固定伤害100 = Blast(nameof(爆炸_固定伤害100), 1.6f, Effects.火焰爆炸, blast => blast
        .Deals(100f, 阵营.友方));

    public static readonly Template 爆炸_固定伤害200 = Blast(nameof(爆炸_固定伤害200), 2f, Effects.火焰爆炸, blast => blast
        .Deals(200f, 阵营.友方)
        .With<EffectCue>(cue => cue.Scale = 2.6f));

    public static readonly Template 爆炸_水爆炸10 = Blast(nameof(爆炸_水爆炸10), 2.2f, Effects.水花爆炸, blast => blast
        .Deals(10f, 阵营.友方, Status(状态枚举.潮湿, 0.3f, 5f)));

    public static readonly Template 爆炸_闪光爆炸 = Blast(nameof(爆炸_闪光爆炸), 2.4f, Effects.电磁爆炸, blast => blast
        .Deals(20f, 阵营.友方, Status(状态枚举.致盲, 0f, 3f)));

    public static readonly Template 爆炸_震荡核弹 = Blast(nameof(爆炸_震荡核弹), 3f, Effects.震地爆炸, blast => blast
        .Deals(60f, 阵营.友方, Status(状态枚举.眩晕, 0f, 3f)).Fused(0.5f));

    // Dealt in the plants' name so that it reaches the machines, whom it mends instead of hurting.
    public static readonly Template 回复爆炸_固定回复99999 = Blast(nameof(回复爆炸_固定回复99999), 2.2f, Effects.通用提升效果, blast => blast
        .Deals(99_999f, 阵营.敌方)
        .With<模块_范围伤害精灵>(area => area.攻击转换为治疗 = true));
}
