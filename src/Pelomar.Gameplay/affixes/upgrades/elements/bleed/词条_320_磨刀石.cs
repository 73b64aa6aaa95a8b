namespace Pelomar.Gameplay;

/// <summary>Its bleed lasts a second longer.</summary>
public sealed class 词条_320_磨刀石() : StatusBoostAffix(320, "磨刀石", 状态枚举.流血, seconds: 1f);
