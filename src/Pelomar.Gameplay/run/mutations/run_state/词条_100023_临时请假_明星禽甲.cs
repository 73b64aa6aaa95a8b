namespace Pelomar.Gameplay;

/// <summary>Sends the two money-making stars on leave.</summary>
public sealed class 词条_100023_临时请假_明星禽甲() : UnitLeave(108, 95);
