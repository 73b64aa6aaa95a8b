namespace Pelomar.Gameplay;

/// <summary>An air-dropped helper: dies after 15 seconds, with all its death effects. Its ring starts full.</summary>
public sealed class 词条_100139_临时空投() : Countdown(100139, "临时空投", seconds: 15f, AffixFlags.Visible)
{
    public float 存活时间 { get => 计时器; set => 计时器 = value; }

    protected override bool ShowsTimeBeforeTheFrame => true;

    protected override void Expire() => KillCarrier();
}
