namespace Pelomar.Gameplay;

/// <summary>Dies after a second, with all its death effects, and is in nobody's way from then on.</summary>
public sealed class 词条_100098_限时自杀() : Countdown(100098, "限时自杀", seconds: 1f)
{
    public float 自杀倒计时 { get => 计时器; set => 计时器 = value; }

    protected override void Expire() => KillCarrier();

    private void 死亡触发() => Get<CircleCollider>()?.Enabled = false;
}
