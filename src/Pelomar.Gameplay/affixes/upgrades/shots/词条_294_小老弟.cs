namespace Pelomar.Gameplay;

/// <summary>Every thirty-second shot adds 1 attack for good.</summary>
public sealed class 词条_294_小老弟() : CountedGrowthAffix(294, "小老弟", every: 32);
