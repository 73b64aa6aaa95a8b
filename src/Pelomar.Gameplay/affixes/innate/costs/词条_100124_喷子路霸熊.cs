namespace Pelomar.Gameplay;

/// <summary>Flees to the base car when badly hurt and comes back healed.</summary>
public sealed class 词条_100124_喷子路霸熊() : Flight(100124, "喷子路霸");
