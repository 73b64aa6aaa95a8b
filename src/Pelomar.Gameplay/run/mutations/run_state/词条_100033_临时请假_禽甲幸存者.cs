namespace Pelomar.Gameplay;

/// <summary>Sends seven veterans on leave, the ant hill among them.</summary>
public sealed class 词条_100033_临时请假_禽甲幸存者() : UnitLeave(57, 58, 48, 95, 10, 123, 108);
