namespace Pelomar.Gameplay;

/// <summary>Starts at half health, in return for its template's regeneration.</summary>
public sealed class 词条_135_强化回复核心() : HalfHealthAffix(135, "强化回复核心");
