/*
 * Builds the closing screen, where three cards appear one after another and then a button to the
 * start menu. Each card has a turn object that reveals it and names the next turn by index; Build
 * activates only the first turn, and the rest follow from it.
 */
namespace Pelomar.Content;

/// <summary>The tutorial's last scene: it counts the tutorial as done and tells what a run is like.</summary>
internal static class SendOffScreen
{
    private const float CardPause = 0.7f;

    /// <summary>
    /// The position here also picks the card's texts, turn and place. Cards 540 wide stand at -580,
    /// 0 and 580, which is centred only for three.
    /// </summary>
    private static readonly string[] Pictures = ["units/基地车", "units/青蛙炮台", "bosses/仙人掌射手王"];

    public static void Build(SceneBuilder scene)
    {
        scene.AddFrame();
        var screen = scene.AddScreen("教程_结业_标题");
        var script = scene.Add(教程关控制脚本.ObjectName);
        script.With<首次剧情>(story => (story.是否新手教程关卡, story.场景切换) = (true, script.Add<场景切换按钮>()));

        var cards = screen.Body.With<新手教程CG>();
        var turns = script.Add<教程关控制脚本>().对话框 = [.. Pictures.Select((_, i) => script.AddTurn(i, cards.AddTip(i)))];
        turns[0].SetActive(true);

        // The button waits 0.7 × 3 = 2.1 seconds, while the cards' pauses of 0, 0.7 and 0.7 add up
        // to 1.4, so it comes last.
        var leave = screen.AddNext(场景函数.切换开始菜单, "教程_结业_出发").Inactive().FirstFocus();
        script.With<按钮出现>(delay => (delay.计时器, delay.按钮) = (CardPause * Pictures.Length, leave));
    }

    private static SceneObject AddTip(this SceneObject cards, int index) => cards.AddPanel($"tip{index}", panel =>
    {
        panel.AddWell("well").High(360)
            .AddPicture("picture", Sprite.Named(Pictures[index]).Armed, 270).Anchored(Anchor.Centre);
        panel.AddHeading($"教程_结业_{index}").Centred();
        panel.AddText($"教程_结业_{index}_说明", Styles.Body with { Size = 30 }).Centred();
    }).Sized(540, 680).Anchored(Anchor.Centre, (index - 1) * 580, 0).Inactive();

    private static SceneObject AddTurn(this SceneObject script, int index, SceneObject card) =>
        script.AddChild("turn").Inactive().With<对话框持续时间>(turn =>
        {
            (turn.持续时间, turn.下一个引导) = (index == 0 ? 0f : CardPause, card);
            (turn.是否连续, turn.下一编号) = (index + 1 < Pictures.Length, index + 1);
        });
}
