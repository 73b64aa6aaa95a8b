/*
 * A routine names the speaker as 1P or 2P in that side's colour, holds the line for three seconds,
 * then fades it over three more. The object stays, invisible, until its owner destroys it.
 */
namespace Pelomar.Gameplay;

/// <summary>One line of chat, which fades after a while.</summary>
public sealed class 控制台_聊天内容 : Component
{
    private const float ShownSeconds = 3f;
    private const float FadeSeconds = 3f;

    private static readonly Colour HostColour = new(0.94f, 0.53f, 0.31f);
    private static readonly Colour ClientColour = new(0.31f, 0.45f, 0.97f);

    [Authored] public Label 发言者内容 = null!;
    [Authored] public Label 内容 = null!;

    private Routine? 当前协程;

    public void 触发_聊天内容淡出(Steam联机管理器.联机状态 发言者, string 文本)
    {
        // Two routines at once would both write the alpha.
        当前协程?.Stop();
        当前协程 = Run(协程_聊天内容淡出(发言者 == Steam联机管理器.联机状态.主机端, 文本));
    }

    private IEnumerator<Wait> 协程_聊天内容淡出(bool fromHost, string text)
    {
        (发言者内容.Text, 发言者内容.Colour) = fromHost ? ("1P : ", HostColour) : ("2P : ", ClientColour);
        // Markup in a player's text is shown as typed.
        内容.Style = 内容.Style with { Rich = false };
        内容.Text = "     " + text;
        var group = Owner.GetOrAdd<WidgetGroup>();
        group.Alpha = 1f;
        yield return Wait.Seconds(ShownSeconds);
        for (var left = FadeSeconds; left > 0f; left -= Clock.Delta)
        {
            group.Alpha = left / FadeSeconds;
            yield return Wait.NextFrame;
        }

        // The last step of the loop can leave a little alpha.
        group.Alpha = 0f;
    }
}
