/*
 * Fills the supply stop with one claim choice per supply level and one choice that raises the
 * level. Build makes the widgets and hands them to the 空投 component, whose methods answer the
 * clicks. The chip for the header is built apart from the stop, and passes its label and flame to
 * 空投_大地图Icon.
 */
namespace Pelomar.Content;

/// <summary>The supply stop: take the drop now, or let it grow for a later stop.</summary>
internal static class SupplyPanel
{
    /// <summary>By supply level. Each step adds more than the first drop is worth, or nobody would raise.</summary>
    private static readonly Outcome[][] Drops =
    [
        [Outcome.Coins(45)],
        [Outcome.Coins(70), Outcome.EarlyUnit],
        [Outcome.Coins(90), Outcome.BetterUnit],
        [Outcome.Coins(120), Outcome.BetterUnit, Outcome.Reactor(1)],
        [Outcome.Coins(160), Outcome.BetterUnit, Outcome.Reactor(2)],
        [Outcome.Coins(220), Outcome.BetterUnit, Outcome.Reactor(3)],
        [Outcome.Coins(290), Outcome.BetterUnit, Outcome.Reactor(4)],
        [Outcome.Coins(380), Outcome.BetterUnit, Outcome.Reactor(5)],
    ];

    public static SceneObject AddSupply(this SceneObject canvas) =>
        canvas.AddStop("补给", MapVote.LeaveSupply, Sprite.Named("map/airdrop"), Build);

    public static void AddSupplyLevel(this SceneObject header) => header.AddReading("补给", MapNodes.SupplyIcon)
        .Then(chip => chip.With<空投_大地图Icon>(icon =>
        {
            icon.当前补给等级Text = chip.Part<Label>();
            icon.火焰特效 = chip.AddIcon(Sprite.Named("effects/flame"), 40).Anchored(Anchor.TopLeft, -8, 20).Inactive();
        }));

    private static void Build(Stop stop, SceneObject picture)
    {
        var supply = stop.Root.Add<空投>();
        supply.当前补给等级Text = picture.AddLabel("level", Styles.Heading with { Wrap = false }).Centred()
            .Anchored(Anchor.Bottom, 0, 12).Part<Label>();
        // The clip finds "figure" by the name that AddStop gives the picture's child. The animator
        // starts disabled, or the hop would play before any raise.
        supply.升级特效 = picture.With<Animator>(hop => hop.Add(StateMachine.Playing(
            new Clip(0.7f).Grow("figure", [1f, 0.85f, 1.2f, 0.96f, 1f]))).Enabled = false);

        // Same order as Drops, so a choice's position is its supply level. All start inactive.
        supply.随机空投 =
        [
            .. Drops.Select(drop => stop.AddChoice("补给_领取", "补给_领取结果", drop).OnClick(supply.领取补给).Inactive()),
        ];
        var raise = supply.加注按钮 = stop.AddChoice("补给_加注", "补给_加注结果", []).OnClick(supply.升级补给);
        supply.升级提示Text = raise.AddLabel("hint", Styles.Small).Part<Label>();
        var next = supply.加注提示 = raise.AddColumn("next");
        // Reads the level when the stop is shown: level 2 previews Drops[3], with 120 coins. At
        // level 7, index 8 is clamped to 7.
        stop.Root.OnShown(() =>
            next.AddOutcomeLines(Drops[Math.Clamp(Partners.总结.补给等级 + 1, 0, Drops.Length - 1)]));
    }
}
