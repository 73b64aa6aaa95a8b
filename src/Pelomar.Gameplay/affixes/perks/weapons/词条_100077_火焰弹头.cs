/*
 * Burning takes slot 0 of the status list, as 词条_100132_侧面瞄具's bleeding does; on one carrier the
 * later load replaces the earlier.
 */
namespace Pelomar.Gameplay;

/// <summary>Shots burn for 2 seconds.</summary>
public sealed class 词条_100077_火焰弹头() : AmmunitionPerk(100077, "火焰弹头")
{
    protected override void Apply() => Load(slot: 0, 状态枚举.灼烧, new(10f, 0.2f, 0.2f, 0.2f), seconds: 2f);
}
