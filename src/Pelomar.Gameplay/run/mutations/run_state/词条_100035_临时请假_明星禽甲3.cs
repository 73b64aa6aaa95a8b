namespace Pelomar.Gameplay;

/// <summary>Sends three popular nests on leave.</summary>
public sealed class 词条_100035_临时请假_明星禽甲3() : UnitLeave(10, 31, 44);
