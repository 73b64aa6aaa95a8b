namespace Pelomar.Gameplay;

/// <summary>Sends the chicken android and the armour-breaker on leave.</summary>
public sealed class 词条_100014_临时请假_自杀式袭击() : UnitLeave(87, 148);
