namespace Pelomar.Gameplay;

/// <summary>Sends the iron steed and the muscle dog on leave.</summary>
public sealed class 词条_100013_临时请假_迷你战争() : UnitLeave(73, 97);
