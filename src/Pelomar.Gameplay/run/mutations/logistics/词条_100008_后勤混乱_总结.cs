namespace Pelomar.Gameplay;

/// <summary>Takes the two units that a scrambled supply line cannot feed out of the level rewards.</summary>
public sealed class 词条_100008_后勤混乱_总结() : UnitLeave(95, 27);
