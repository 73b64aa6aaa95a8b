namespace Pelomar.Gameplay;

/// <summary>Sends the mammoth, the missile rack and the studio on leave.</summary>
public sealed class 词条_100029_临时请假_明星禽甲2() : UnitLeave(108, 20, 27);
