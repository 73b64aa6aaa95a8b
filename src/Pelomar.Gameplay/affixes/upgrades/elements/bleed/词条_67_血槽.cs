namespace Pelomar.Gameplay;

/// <summary>Its bleed deals 3 more a tick.</summary>
public sealed class 词条_67_血槽() : StatusBoostAffix(67, "血槽", 状态枚举.流血, strength: 3f);
