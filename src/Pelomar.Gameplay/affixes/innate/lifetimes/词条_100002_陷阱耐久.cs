namespace Pelomar.Gameplay;

/// <summary>The trap breaks once 50 enemies have stepped on it.</summary>
public sealed class 词条_100002_陷阱耐久() : Affix(100001, "毒气带倒计时", AffixFlags.Default)
{
    private const int ShownAsEndless = 9999;

    public int 设定经过值 = 50;
    public TextRenderer? 耐久UI;

    /// <summary>The contacts it has left.</summary>
    public int 当前经过值 { get; private set; }

    public void 增加耐久(int 耐久数)
    {
        当前经过值 += 耐久数;
        耐久UI?.Text = 当前经过值 >= ShownAsEndless ? "∞" : Math.Max(0, 当前经过值).ToString();
    }

    protected override void Apply() => 增加耐久(设定经过值);

    protected override void OnTriggerEnter(Collider other)
    {
        // A body that drifts on in its death delay wears nothing down.
        if (other.Get<模块_基本属性>() is not { 当前阵营: 阵营.敌方, HasFallen: false })
        {
            return;
        }

        增加耐久(-1);
        if (当前经过值 <= 0)
        {
            基本属性.当前生命值 = 0f;
        }
    }
}
