namespace Pelomar.Gameplay;

/// <summary>Sounds once, as soon as it lands, and is spent.</summary>
public sealed class 词条_100167_时间海螺() : OneShotUnit(100167, "时间海螺", delay: 0f);
