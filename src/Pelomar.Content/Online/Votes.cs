/*
 * Builds the badges that mark votes on a widget and the dice panel that settles a split vote. Both
 * take a side's name and colour from LookOf, so a player looks the same in each. The presenters
 * 联机_决策显示UI and 联机_决策选择器 receive the finished objects, which start inactive. For a throw, the
 * state machine from Throw shows and hides the panel, while the presenter holds the two verdict
 * rows.
 */
namespace Pelomar.Content;

/// <summary>How shared choices look: who has voted for what, and the dice that settle a disagreement.</summary>
public static class Votes
{
    /// <summary>Badges on the upper edge of the widget that was voted for.</summary>
    public static readonly Template 联机决策显示UI = new(nameof(联机决策显示UI), marks => marks
        .Stretched()
        .With<WidgetRect>(box => box.IgnoresLayout = true)
        .With<联机_决策显示UI>(display =>
        {
            // Three separate rows, since "both" holds the two badges side by side instead of
            // showing the single marks together, which share one anchor and would overlap.
            display.已决策_1P = marks.AddMark("host", 联机状态.主机端);
            display.已决策_2P = marks.AddMark("client", 联机状态.客户端);
            display.已决策_both = marks.AddMark("both", 联机状态.主机端, 联机状态.客户端);
        }));

    private const float BadgeHeight = 46;

    /// <summary>Every canvas on which players vote needs this once; without it no vote is ever carried out.</summary>
    public static SceneObject AddVoteDice(this SceneObject canvas) => canvas.AddChild("vote dice", root =>
    {
        root.Stretched().InFront(SortOrders.Dialog);
        // Only the panel starts inactive. The root carries the animator that has to turn the panel
        // on, so it is left active.
        var panel = root.AddPanel("panel").Wide(520).Inactive();
        panel.AddText("联机模式_意见不同", Styles.Heading).Centred();
        panel.AddChild("tray", tray => tray.High(190).AddPicture("die", Icons.Dice, 130));
        var verdict = panel.AddChild("verdict", made => made.High(BadgeHeight * 1.5f));
        root.With<联机_决策选择器>(presenter =>
        {
            presenter.状态机 = root.Add<Animator>().Add(Throw(panel, verdict));
            presenter.图片_1p = verdict.AddVerdict(联机状态.主机端);
            presenter.图片_2p = verdict.AddVerdict(联机状态.客户端);
        });
    });

    /// <summary>
    /// Any value other than 主机端 gets the look of 2P.
    /// </summary>
    public static (string Name, Colour Colour) LookOf(联机状态 side) =>
        side == 联机状态.主机端 ? ("1P", Palette.Danger) : ("2P", Palette.Plain);

    /// <summary>"1P" or "2P" in that player's colour.</summary>
    public static SceneObject AddPlayerBadge(this SceneObject parent, 联机状态 side)
    {
        var (name, colour) = LookOf(side);
        return parent.AddChild(name, badge => badge
            .Sized(68, BadgeHeight).Painted(colour, radius: BadgeHeight / 2, outline: 4)
            .AsRow(0, default, Anchor.Centre)
            .AddLabel("name", Styles.Strong with { Size = 26, Wrap = false }, name));
    }

    private static SceneObject AddMark(this SceneObject marks, string name, params 联机状态[] sides) =>
        marks.AddRow(name, row => Array.ForEach(sides, side => row.AddPlayerBadge(side)), gap: 6)
            .Anchored(Anchor.Top, 0, BadgeHeight * 0.7f).Inactive();

    private static SceneObject AddVerdict(this SceneObject verdict, 联机状态 side) =>
        verdict.AddRow(side.ToString(), gap: 14, recipe: row =>
        {
            row.AddPlayerBadge(side);
            row.AddText("联机模式_说了算", Styles.Strong with { Size = 36, Wrap = false });
        }).Inactive();

    // The winner is known from the start, and kept hidden until the die comes to rest.
    private static StateMachine Throw(SceneObject panel, SceneObject verdict)
    {
        // A path from the object that carries the animator, so it must follow the child names
        // given in AddVoteDice.
        const string die = "panel/tray/die";
        const float tumble = 1.2f;
        void Show(bool thrown, bool settled)
        {
            // The verdict is hidden by its alpha, so it keeps its space in the panel and the
            // active state of its rows is left to the presenter.
            panel.SetActive(thrown);
            verdict.GetOrAdd<WidgetGroup>().Alpha = settled ? 1f : 0f;
        }

        // One trigger runs the whole round: 1.2 seconds of tumbling, then the verdict for the rest
        // of ThrowSeconds, then idle again. ThrowSeconds must therefore stay above 1.2, or no time
        // is left for the verdict.
        return new StateMachine()
            .State("idle", Clip.Still)
            .State("tumble", new Clip(tumble)
                .Call(0f, _ => Show(thrown: true, settled: false))
                .Turn(die, [0f, -330f, -560f, -680f, -720f])
                .Grow(die, [0.6f, 1.25f, 0.9f, 1.12f, 0.96f, 1f]))
            .State("verdict", new Clip(联机_决策选择器.ThrowSeconds - tumble)
                .Call(0f, _ => Show(thrown: true, settled: true))
                .Call(1f, _ => Show(thrown: false, settled: false)))
            .On("idle", "tumble", trigger: 联机_决策选择器.ThrowTrigger)
            .Then("tumble", "verdict")
            .Then("verdict", "idle");
    }
}
