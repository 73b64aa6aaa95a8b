namespace Pelomar.Gameplay;

/// <summary>Limits how long its carrier exists, and shows the time left on whichever displays it has.</summary>
public abstract class Countdown(int id, string name, float seconds, AffixFlags flags = AffixFlags.Default)
    : Affix(id, name, flags)
{
    public float 计时器 = seconds;
    public TextRenderer? 倒计时;
    public RingRenderer? 进度条;

    public float 当前计时器;
    public bool 是否倒计时结束;

    private int shownTenths = -1;

    /// <summary>Whether the displays show the time left as the frame begins, not as it ends.</summary>
    protected virtual bool ShowsTimeBeforeTheFrame => false;

    protected override void Apply() => 当前计时器 = 计时器;

    protected override void OnFrame()
    {
        var before = 当前计时器;
        当前计时器 -= Clock.Delta;
        销毁UI(ShowsTimeBeforeTheFrame ? before : 当前计时器);
        if (当前计时器 > 0f)
        {
            return;
        }

        Expire();
        是否倒计时结束 = true;
    }

    /// <summary>Runs in every frame from the end of the countdown on. By default the carrier just vanishes.</summary>
    protected virtual void Expire() => Vanish();

    private void 销毁UI(float left)
    {
        进度条?.Amount = Maths.Clamp01(left / 计时器);
        var tenths = Math.Max(0, Maths.Ceiling(left * 10f));
        if (倒计时 is null || tenths == shownTenths)
        {
            return;
        }

        shownTenths = tenths;
        倒计时.Text = $"{tenths / 10f:0.0}";
    }
}
