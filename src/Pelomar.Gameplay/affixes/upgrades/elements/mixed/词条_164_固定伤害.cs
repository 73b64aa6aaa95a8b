namespace Pelomar.Gameplay;

/// <summary>Its bleed, poison and burn no longer deal damage, in return for its template's bonuses.</summary>
public sealed class 词条_164_固定伤害() : StatusShiftAffix(164, "固定伤害", bleed: -999f, poison: -999f, burn: -999f);
