namespace Pelomar.Gameplay;

/// <summary>Dims the screen and counts down while the local hero is down.</summary>
public sealed class RevivalDisplay : Component
{
    [Authored] public Image 遮罩UI = null!;
    [Authored] public Label 复活倒计时text = null!;

    protected override void OnLateFrame()
    {
        var death = Partners.玩家?.Get<模块_玩家_死亡>();
        遮罩UI.Owner.SetActive(death is { 是否玩家死亡: true });
        if (death is { 是否玩家死亡: true })
        {
            复活倒计时text.Text = Texts.General("战斗场景_复活倒计时") + Numerals.Of(Maths.Floor(death.倒计时)) + Texts.General("特殊_秒");
        }
    }
}
