namespace Pelomar.Gameplay;

/// <summary>Its bleed deals 3 more a tick, its burn 2 and its poison 1.</summary>
public sealed class 词条_256_元素调剂() : StatusShiftAffix(256, "元素调剂", bleed: 3f, poison: 1f, burn: 2f);
