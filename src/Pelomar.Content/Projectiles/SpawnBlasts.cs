using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>The blasts of a fixed strength that upgrades leave behind: each fills the slot of its name.</summary>
public static class SpawnBlasts
{
    public static readonly Template 爆炸_固定伤害100 = Blast(nameof(爆炸_固定伤害100), 1.2f, Effects.火焰爆炸, blast => blast
        .Deals(100f, 阵营.友方));

    public static readonly Template 爆炸_固定伤害500 = Blast(nameof(爆炸_固定伤害500), 2.2f, Effects.震地爆炸, blast => blast
        .Deals(500f, 阵营.友方));
}
