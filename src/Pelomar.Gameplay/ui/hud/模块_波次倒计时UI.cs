/*
 * Reads the wave state from 刷怪器 every frame and passes it to labels and animators. The countdown
 * is visible only in the waiting state, and its last seconds hand over from the number to an
 * animation and then to the wave announcement. The kill count comes from 击杀数, which is a public
 * field that this class only reads.
 */
namespace Pelomar.Gameplay;

/// <summary>The countdown to the next wave, the wave counter and the kill count.</summary>
[LivesOn(广播器.HudName)]
public sealed class 模块_波次倒计时UI : Component
{
    public const string FinalCountTrigger = "触发倒计时321";

    private const float FinalCountFrom = 4f;
    private const float NumberUntil = 3f;
    private const float AnnounceFrom = 1.5f;

    [Authored] public Label 倒计时 = null!;

    /// <summary>The number of the coming wave, on the announcement.</summary>
    [Authored] public Label 波次 = null!;

    [Authored] public Animator 波次倒计时 = null!;
    [Authored] public Animator 波次显示 = null!;
    [Authored] public Label 当前波次 = null!;
    [Authored] public Label 总波次 = null!;
    [Authored] public Label 击杀数UI = null!;
    public int 击杀数;

    private 刷怪器 波次控制器 = null!;
    private ShownNumber seconds, coming, current, total, kills;

    protected override void OnStart() => 波次控制器 = Partners.刷怪器;

    protected override void OnFrame()
    {
        // Rounded up, so 3.2 seconds left reads 4.
        seconds.Show(倒计时, Maths.Ceiling(波次控制器.倒计时));
        coming.Show(波次, 波次控制器.当前波次 + 1);
        倒计时出现();
        显示波次();
        击杀数记录();
    }

    private void 倒计时出现()
    {
        if (波次控制器.关卡状态 != 刷怪器.关卡状态枚举.等待)
        {
            波次倒计时.Owner.SetActive(false);
            return;
        }

        if (!波次控制器.是否计时)
        {
            // While waiting with the timer off, the countdown objects keep whatever visibility
            // they had.
            return;
        }

        var left = 波次控制器.倒计时;
        波次倒计时.Owner.SetActive(true);
        // At 3.5 seconds the number is still up and the trigger is already set; at 3 the number
        // goes, and at 1.5 the announcement appears.
        倒计时.Owner.SetActive(left > NumberUntil);
        波次显示.Owner.SetActive(left <= AnnounceFrom);
        if (left <= FinalCountFrom)
        {
            波次倒计时.SetTrigger(FinalCountTrigger);
        }
    }

    private void 显示波次()
    {
        // The index starts at zero, and the cap keeps the last wave from reading 11 of 10.
        current.Show(当前波次, Math.Min(波次控制器.当前波次 + 1, 波次控制器.波次));
        total.Show(总波次, 波次控制器.波次, "/");
    }

    private void 击杀数记录()
    {
        if (击杀数 == 0)
        {
            return;
        }

        击杀数UI.Owner.SetActive(true);
        kills.Show(击杀数UI, 击杀数);
    }
}
