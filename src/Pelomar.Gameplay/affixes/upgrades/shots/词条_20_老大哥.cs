namespace Pelomar.Gameplay;

/// <summary>Every tenth shot adds 1 attack for good.</summary>
public sealed class 词条_20_老大哥() : CountedGrowthAffix(20, "老大哥", every: 10);
