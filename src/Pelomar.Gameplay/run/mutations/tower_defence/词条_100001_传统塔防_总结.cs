namespace Pelomar.Gameplay;

/// <summary>Takes the units that do not suit a maze out of the level rewards.</summary>
public sealed class 词条_100001_传统塔防_总结() : UnitLeave(73, 95, 123, 10, 48);
