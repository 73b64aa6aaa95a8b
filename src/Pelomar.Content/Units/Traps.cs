using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that are walked over.</summary>
public static class Traps
{
    public static readonly Template 地刺 = Trap(nameof(地刺), id: 30, 稀有度枚举.粗糙, cost: 1, uses: 40, unit => unit
        .Attack(damage: 8, perSecond: 2f, range: 0.9f, Bullets.陷阱触发)
        .Pierce(-1)
        .Inflicts(状态枚举.流血, seconds: 2f, strength: 1f));
}
