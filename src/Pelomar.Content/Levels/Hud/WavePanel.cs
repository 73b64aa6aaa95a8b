/*
 * Polls the spawner late in each frame and redraws the bar from its state: draining in a calm,
 * following ShareBeaten in a fight, full when the state is 无. The clock, digit and wave calls are
 * refreshed only during a calm, and otherwise keep what they last showed.
 */
namespace Pelomar.Content;

/// <summary>Shows how far a wave has come, counts a calm down, and lets the player cut it short.</summary>
public sealed class WavePanel : Component
{
    // Leaves just the time to read the announcement.
    private const float ShortCalm = 1.5f;

    [Authored] public Image Progress = null!;
    [Authored] public SceneObject Clock = null!;
    [Authored] public SceneObject Skip = null!;
    [Authored] public Label Digit = null!;
    [Authored] public SceneObject WaveCall = null!;
    [Authored] public SceneObject BossCall = null!;
    [Authored] public SceneObject Settlement = null!;

    private 刷怪器 spawner = null!;
    private 模块_波次倒计时UI counter = null!;
    private ShownNumber digit;

    private 攻击波次数据模板.波次数据数据包 Wave => spawner.数据.波次数据[spawner.当前波次];

    public void StartWave()
    {
        if (spawner.关卡状态 == 刷怪器.关卡状态枚举.等待)
        {
            // Min only ever shortens the calm: 12 seconds left become 1.5, while 0.8 stays 0.8.
            spawner.倒计时 = MathF.Min(spawner.倒计时, ShortCalm);
        }
    }

    protected override void OnStart()
    {
        (spawner, counter) = (Partners.刷怪器, Require<模块_波次倒计时UI>());
        Skip.SetActive(!Coop.IsOnline);
    }

    protected override void OnLateFrame()
    {
        Settlement.SetActive(spawner.结算剩余延迟 > 0f);
        switch (spawner.关卡状态)
        {
            case 刷怪器.关卡状态枚举.等待:
                ShowCalm();
                break;
            case 刷怪器.关卡状态枚举.正在出怪 or 刷怪器.关卡状态枚举.战斗:
                Show(Palette.Primary, spawner.ShareBeaten);
                break;
            case 刷怪器.关卡状态枚举.无:
                Show(Palette.Good, 1f);
                break;
        }
    }

    private void ShowCalm()
    {
        // With 4 of 10 seconds left the bar stands at 0.4.
        Show(Palette.Power, spawner.倒计时 / Wave.等待时间);
        Clock.SetActive(counter.倒计时.Owner.IsActiveSelf);
        // Reads the clock's state, so it must follow the line that sets it; the digit appears only
        // while both counter displays are off.
        Digit.Owner.SetActive(!Clock.IsActiveSelf && !counter.波次显示.Owner.IsActiveSelf);
        // Rounded up, so 0.2 seconds left still reads 1.
        digit.Show(Digit, Maths.Ceiling(spawner.倒计时));
        WaveCall.SetActive(!Wave.是否为boss波);
        BossCall.SetActive(Wave.是否为boss波);
    }

    private void Show(Colour colour, float amount) => (Progress.Colour, Progress.FillAmount) = (colour, amount);
}
