namespace Pelomar.Gameplay;

/// <summary>Its bleed deals 1 more a tick.</summary>
public sealed class 词条_321_润滑保养() : StatusBoostAffix(321, "润滑保养", 状态枚举.流血, strength: 1f);
