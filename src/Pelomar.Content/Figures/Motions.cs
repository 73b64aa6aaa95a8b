/*
 * Builds the state machines by which figures arrive, idle, move, strike and die. Figures.Moves
 * gives a figure's Animator the machine from Life and adds Strike beside it. Life's clips pose the
 * trunk while Strike poses only the drawing and the weapon inside it, so a figure can strike in
 * mid-step without either undoing the other. The clips find their parts by the paths in Figures,
 * so those names and the built hierarchy must agree.
 */
using static Pelomar.Content.Figures;
using static Pelomar.Gameplay.AnimationFlags;

namespace Pelomar.Content;

/// <summary>How a figure gets about.</summary>
public enum Gait
{
    Stands,

    /// <summary>Flat on the ground, under everything that walks.</summary>
    Lies,
    Walks,
    Stomps,
    Rolls,
    Slides,
    Flies,
}

/// <summary>How a figure arrives.</summary>
public enum Entrance
{
    Pops,
    Drops,
}

/// <summary>The animations that all figures share.</summary>
public static class Motions
{
    /// <summary>A recoil, for figures with a weapon or without.</summary>
    public static readonly StateMachine Strike = new StateMachine()
        .State("ready", Clip.Still)
        .State("strike", new Clip(0.18f)
            .Move(Weapon, x: Curve.Eased((0f, 0f), (0.15f, -0.13f), (1f, 0f)))
            .Stretch(Drawing, [1f, 1.12f, 0.96f, 1f], [1f, 0.9f, 1.04f, 1f]))
        .When("ready", "strike", 是否攻击)
        .Then("strike", "ready");

    private static readonly Clip Breathe = new Clip(1.7f, loops: true).Stretch(Trunk, [1f, 1.025f, 1f], [1f, 0.965f, 1f]);
    private static readonly Clip Hover = new Clip(0.9f, loops: true).Move(Trunk, y: [0.12f, 0.26f, 0.12f]);

    /// <summary>
    /// Two hops go with one sway to each side, and every curve ends on the value it began with, so
    /// the loop has no jump.
    /// </summary>
    private static readonly Clip Walk = new Clip(0.5f, loops: true)
        .Move(Trunk, y: [0f, 0.09f, 0f, 0.09f, 0f])
        .Turn(Trunk, [-5f, 5f, -5f]);

    private static readonly Clip Stomp = new Clip(0.95f, loops: true)
        .Move(Trunk, y: [0f, 0.08f, 0f, 0.08f, 0f])
        .Turn(Trunk, [-3f, 3f, -3f])
        .Stretch(Trunk, [1.04f, 0.98f, 1.04f, 0.98f, 1.04f], [0.95f, 1.02f, 0.95f, 1.02f, 0.95f]);

    private static readonly Clip Roll = new Clip(0.36f, loops: true)
        .Move(Trunk, y: [0f, 0.18f, 0f])
        .Turn(Trunk, [-14f, 14f, -14f]);

    private static readonly Clip Slide = new Clip(0.7f, loops: true).Stretch(Trunk, [1.08f, 0.94f, 1.08f], [0.94f, 1.05f, 0.94f]);
    /// <summary>
    /// Key times are fractions of the clip. The trunk overshoots to 1.12 at 0.7, then settles at 1,
    /// where Breathe begins.
    /// </summary>
    private static readonly Clip Pop = new Clip(0.25f).Grow(Trunk, Curve.Eased((0f, 0.2f), (0.7f, 1.12f), (1f, 1f)));

    /// <summary>
    /// The height reaches 0 at 0.42, and the squash that follows at 0.55 is the impact. The dust is
    /// called with the same 0.42, so move both together. It is placed Sink below the figure's
    /// position, at its feet.
    /// </summary>
    private static readonly Clip Drop = new Clip(0.42f)
        .Move(Trunk, y: Curve.Linear((0f, 1.1f), (0.22f, 0.75f), (0.42f, 0f)))
        .Stretch(
            Trunk,
            Curve.Eased((0.35f, 0.88f), (0.55f, 1.25f), (0.8f, 0.95f), (1f, 1f)),
            Curve.Eased((0.35f, 1.15f), (0.55f, 0.72f), (0.8f, 1.06f), (1f, 1f)))
        .Call(0.42f, figure => 粒子对象池.Play(Effects.落地尘土, figure.Position - new Vector2(0f, Sink)));

    /// <summary>
    /// The fade acts on the SortingGroup of the figure itself, so the figure needs one.
    /// </summary>
    private static readonly Clip Squash = new Clip(0.28f)
        .Stretch(Trunk, [1f, 0.9f, 1.4f, 1.5f], [1f, 1.15f, 0.4f, 0.1f])
        .Set<SortingGroup>("", [1f, 1f, 0.8f, 0f], (group, opacity) => group.Opacity = opacity);

    /// <summary>
    /// One machine for each pair of gait and entrance, made on first request and shared by all
    /// figures of that kind. Changing a returned machine would change it for the others too.
    /// </summary>
    private static readonly Dictionary<(Gait, Entrance), StateMachine> Lives = [];

    /// <summary>Arriving, idling, moving and dying.</summary>
    public static StateMachine Life(Gait gait, Entrance entrance)
    {
        if (Lives.TryGetValue((gait, entrance), out var known))
        {
            return known;
        }

        // Stands falls to the last case with Walks, so it too would walk if 是否移动 were set. Fliers
        // hover in both states, so setting off does not change their motion.
        var (idle, move) = gait switch
        {
            Gait.Lies => (Clip.Still, Clip.Still),
            Gait.Flies => (Hover, Hover),
            Gait.Stomps => (Breathe, Stomp),
            Gait.Rolls => (Breathe, Roll),
            Gait.Slides => (Breathe, Slide),
            _ => (Breathe, Walk),
        };
        // The entrance plays to its end before idling or moving can begin, but death may cut in
        // from any state. No transition leads out of dead, so the figure stays faded out.
        return Lives[(gait, entrance)] = new StateMachine()
            .State("enter", entrance == Entrance.Drops ? Drop : Pop)
            .State("idle", idle, staggered: true)
            .State("move", move, staggered: true)
            .State("dead", Squash)
            .Then("enter", "idle")
            .While("idle", "move", 是否移动)
            .When(StateMachine.Any, "dead", 是否死亡);
    }
}
