namespace Pelomar.Engine;

/// <summary>A bad line to simulate: milliseconds of round trip, and per cent of packets lost each way.</summary>
public readonly record struct LinkConditions(int LagMilliseconds, float LossPercent);
