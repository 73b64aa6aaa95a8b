namespace Pelomar.Gameplay;

/// <summary>Starts at half health, in return for its template's bonuses.</summary>
public sealed class 词条_185_尖锐精英() : HalfHealthAffix(185, "尖锐精英");
