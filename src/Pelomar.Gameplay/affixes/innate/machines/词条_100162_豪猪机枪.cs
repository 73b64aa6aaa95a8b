namespace Pelomar.Gameplay;

/// <summary>
/// A magazine of <see cref="弹容量"/> shots: empty, the gun stops until the hero refills it by standing on its pad,
/// one shot a physics step, or until the automatic loader has put four a second back.
/// </summary>
public sealed class 词条_100162_豪猪机枪() : Affix(100162, "豪猪机枪")
{
    private const float LoaderPeriod = 0.25f;

    public Animator? 状态机;
    public float 弹容量 = 100f;
    public float 当前弹容量;
    public bool 是否没有子弹;
    public RingRenderer? 弹容量UI;
    public bool 是否自动上弹;

    /// <summary>One refill step; it counts only once the magazine has run dry, and none while time stands still.</summary>
    public void 装填弹药()
    {
        if (!是否没有子弹)
        {
            return;
        }

        当前弹容量 += Maths.Ceiling(Clock.Delta);
        if (当前弹容量 < 弹容量)
        {
            return;
        }

        (是否没有子弹, 当前弹容量) = (false, 弹容量);
        攻击属性?.是否被动攻击 = false;
        状态机?.SetBool("是否没有子弹", false);
        BattleCry();

        // Only an upgrade that builds up between reloads listens, and a gun need not have one.
        TrySend(消息.上弹重置);
    }

    protected override void Apply()
    {
        当前弹容量 = 弹容量;
        After(1f, 自动上弹);
    }

    protected override void OnFrame() => 弹容量UI?.Amount = Maths.Clamp01(当前弹容量 / 弹容量);

    private void 自动上弹()
    {
        if (是否自动上弹)
        {
            Every(LoaderPeriod, LoaderPeriod, 装填弹药);
        }
    }

    private void 攻击发动()
    {
        if (是否没有子弹)
        {
            return;
        }

        当前弹容量 -= 1f;
        if (当前弹容量 > 0f)
        {
            return;
        }

        是否没有子弹 = true;
        攻击属性?.是否被动攻击 = true;
        状态机?.SetBool("是否没有子弹", true);
        Audio.Play("SFX_战斗_豪猪机枪换弹");
    }
}
