namespace Pelomar.Gameplay;

/// <summary>Its bleed deals 2 more a tick.</summary>
public sealed class 词条_62_打磨箭头() : StatusBoostAffix(62, "打磨箭头", 状态枚举.流血, strength: 2f);
