namespace Pelomar.Gameplay;

/// <summary>Dies a moment after it appears, and its death effects happen twice.</summary>
public sealed class 词条_100065周期死亡() : Affix(100065, "词条_100065周期死亡", AffixFlags.DefaultVisible)
{
    public float 延迟 = 0.15f;

    protected override void Apply() => After(延迟, 死亡倒计时);

    private void 死亡倒计时()
    {
        Send(消息.死亡触发);
        KillCarrier();
    }
}
