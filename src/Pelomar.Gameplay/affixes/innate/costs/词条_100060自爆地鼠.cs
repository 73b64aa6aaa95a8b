namespace Pelomar.Gameplay;

/// <summary>
/// Lies low for 10 s, then attacks; 3 s after its first shot it blows and lies low again. The animator shows the
/// blast and the template says what it does.
/// </summary>
public sealed class 词条_100060自爆地鼠() : Affix(100060, "词条_100060自爆地鼠", AffixFlags.DefaultVisible)
{
    public const string 是否准备完成 = nameof(是否准备完成);
    public const string 是否爆炸 = nameof(是否爆炸);

    public float 准备时间 = 10f;
    public float 当前准备时间;
    public float 攻击延迟时间 = 3f;
    public float 当前攻击延迟时间;
    public bool 是否攻击;
    public Animator? 状态机;

    /// <summary>Shortens every preparation from the next one on.</summary>
    public void 减少准备时间(int seconds) => 准备时间 -= seconds;

    protected override void Apply() => (当前准备时间, 当前攻击延迟时间) = (准备时间, 攻击延迟时间);

    protected override void OnFrame()
    {
        if (攻击属性 is not { } weapon)
        {
            return;
        }

        if (weapon.是否被动攻击)
        {
            当前准备时间 -= Clock.Delta;
            if (当前准备时间 <= 0f)
            {
                // What the countdown ran past zero within the frame comes off the next one, so that lying low keeps
                // its length at any frame rate.
                Show(ready: true);
                weapon.是否被动攻击 = false;
                当前准备时间 = 准备时间 - MathF.Min(-当前准备时间, Clock.Delta);
            }
        }

        if (!是否攻击)
        {
            return;
        }

        当前攻击延迟时间 -= Clock.Delta;
        if (当前攻击延迟时间 <= 0f)
        {
            // The blast was due within the frame, and lying low starts from it; a shot that came after the blast
            // runs a countdown that ends nothing.
            if (!weapon.是否被动攻击)
            {
                当前准备时间 -= MathF.Min(-当前攻击延迟时间, Clock.Delta);
            }

            Show(ready: false);
            weapon.是否被动攻击 = true;
            是否攻击 = false;
            当前攻击延迟时间 = 攻击延迟时间;
        }
    }

    private void Show(bool ready)
    {
        状态机?.SetBool(是否准备完成, ready);
        状态机?.SetBool(是否爆炸, !ready);
    }

    private void 攻击发动() => 是否攻击 = true;
}
