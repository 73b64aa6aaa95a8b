namespace Pelomar.Gameplay;

/// <summary>Starts at half health, in return for its template's speed and strength.</summary>
public sealed class 词条_191_激素效应() : HalfHealthAffix(191, "激素效应");
