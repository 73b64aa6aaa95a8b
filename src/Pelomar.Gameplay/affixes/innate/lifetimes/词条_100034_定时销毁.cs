namespace Pelomar.Gameplay;

/// <summary>The object vanishes after a minute, with no death effects.</summary>
public sealed class 词条_100034_定时销毁() : Countdown(100034, "定时销毁", seconds: 60f);
