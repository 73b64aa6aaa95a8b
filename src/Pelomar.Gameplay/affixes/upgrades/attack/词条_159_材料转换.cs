namespace Pelomar.Gameplay;

/// <summary>Starts at half health, in return for its template's attack.</summary>
public sealed class 词条_159_材料转换() : HalfHealthAffix(159, "材料转换");
