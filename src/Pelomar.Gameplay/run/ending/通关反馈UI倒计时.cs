namespace Pelomar.Gameplay;

/// <summary>The banner that counts down to leaving a won level.</summary>
public sealed class 通关反馈UI倒计时 : Component
{
    [Authored] public Label 倒计时Text = null!;

    protected override void OnStart() => 显示倒计时();

    protected override void OnFrame() => 显示倒计时();

    public void 显示倒计时()
    {
        // The countdown ends a fraction below zero.
        var seconds = Math.Max(Maths.Floor(Partners.刷怪器.结算剩余延迟), 0);
        倒计时Text.Text = $"{Texts.General("战斗场景_即将离开关卡")}{seconds}{Texts.General("特殊_秒")}";
    }
}
