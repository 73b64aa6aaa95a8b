namespace Pelomar.Gameplay;

/// <summary>A temporary unit: vanishes after a minute, with no death effects.</summary>
public sealed class 词条_100144_单位定时销毁() : Countdown(100144, "单位定时销毁", seconds: 60f);
