/*
 * Describes the body, the vines, the flowers and a tumbling picture as state machines built from
 * clips. Triggers and flags move the machines on, and at set points their clips call back into
 * FinaleDirector and the relay components, so a clip cut short also drops the calls it had not
 * reached. Times inside a clip are fractions of its length: 0.4 in a clip of 4 seconds is 1.6
 * seconds. LesserVine and GreatVine share the base that Vine builds.
 */
using static Pelomar.Content.Figures;
using static Pelomar.Gameplay.FinalBossCues;

namespace Pelomar.Content;

/// <summary>The animations of the final boss and its vines. The fight moves on only through their calls.</summary>
public static class VineMotions
{
    public const string WitherTrigger = "枯萎";

    private const string Bud = EyeOfTheVines.Bud;

    private static readonly Curve Gone = Curve.Constant(0f);
    /// <summary>
    /// Begins and ends at 0, so the trunk or bud is upright again when the clip ends.
    /// </summary>
    private static readonly Curve Shudder = [0f, -5f, 5f, -5f, 5f, -6f, 6f, -6f, 6f, -7f, 7f, -4f, 4f, -2f, 2f, 0f];
    private static readonly Clip Underground = new Clip(1f, loops: true).Grow(Trunk, Gone);

    /// <summary>
    /// The trunk stays at size 0 until 0.55, 1.21 seconds in, when the ground bursts; it then
    /// overshoots to 1.2 and settles at 1.
    /// </summary>
    private static readonly Clip Sprouting = new Clip(2.2f)
        .Grow(Trunk, Curve.Eased((0.55f, 0f), (0.8f, 1.2f), (1f, 1f)))
        .Call(0.55f, vine => 粒子对象池.Play(Effects.震地爆炸, vine.Position)?.LocalScale = new Vector2(1.6f));

    private static readonly Clip Writhing = new Clip(2.4f, loops: true)
        .Turn(Trunk, [-7f, 7f, -7f])
        .Stretch(Trunk, [1f, 0.94f, 1f, 0.94f, 1f], [1f, 1.08f, 1f, 1.08f, 1f]);

    /// <summary>
    /// Bent by 35 degrees and squashed to 0.45 within 0.4 seconds, the vine lies low until 3.2
    /// seconds and then rises, so it can go back to idle without a jump.
    /// </summary>
    private static readonly Clip Wilting = new Clip(4f)
        .Turn(Trunk, Curve.Eased((0f, 0f), (0.1f, 35f), (0.8f, 30f), (1f, 0f)))
        .Stretch(Trunk, Curve.Constant(1f), Curve.Eased((0f, 1f), (0.1f, 0.45f), (0.8f, 0.5f), (1f, 1f)))

        // A throw that the stagger cut short is not made up for.
        .Call<Animator>(1f, vine => vine.ResetTrigger(开关_投掷_准备));

    private static readonly Clip Sinking = new Clip(1.6f)
        .Turn(Trunk, Shudder)
        .Grow(Trunk, Curve.Eased((0.5f, 1f), (1f, 0f)));

    public static readonly StateMachine LesserVine = Vine();

    /// <summary>
    /// Adds the throw to the common vine. Vine sends only idle to wilting, so grab, aim and throw
    /// need that way out for themselves. The car appears 0.72 seconds into the grab, while the
    /// trunk is held at 70 degrees, and is let go 0.288 seconds into the throw, as the trunk whips
    /// from -45 to 50. In between, aim loops until 开关_投掷_发动.
    /// </summary>
    public static readonly StateMachine GreatVine = Vine()
        .State("grab", new Clip(1.6f)
            .Turn(Trunk, Curve.Eased((0f, 0f), (0.4f, 70f), (0.5f, 70f), (1f, -28f)))
            .Call<最终boss状态机_触手>(0.45f, relay => relay.汽车出现()))
        .State("aim", new Clip(0.5f, loops: true).Turn(Trunk, [-28f, -34f, -28f]))
        .State("throw", new Clip(0.8f)
            .Turn(Trunk, Curve.Eased((0f, -30f), (0.25f, -45f), (0.45f, 50f), (1f, 0f)))
            .Call<最终boss状态机_触手>(0.36f, relay => relay.投掷实现()))
        .On("grab", "wilting", 开关_击破)
        .On("aim", "wilting", 开关_击破)
        .On("throw", "wilting", 开关_击破)
        .On("idle", "grab", 开关_投掷_准备)
        .Then("grab", "aim")
        .On("aim", "throw", 开关_投掷_发动)
        .Then("throw", "idle");

    /// <summary>
    /// Runs from asleep through rising, watching and staggered to furious. Dying and withered can
    /// cut in from any state, and withered has no way on of its own. After dying, the body rages if
    /// 是否进阶难度 is set and otherwise stays where it is.
    /// </summary>
    public static readonly StateMachine Body = new StateMachine()
        .State("asleep", new Clip(1.4f, loops: true).Grow(Trunk, Gone).Stretch(Bud, [1f, 1.06f, 1f], [1f, 0.94f, 1f]))
        .State("rising", new Clip(4f)
            .Turn(Bud, Shudder)
            .Grow(Bud, Curve.Eased((0f, 1f), (0.38f, 1.5f)))
            .Grow(Trunk, Curve.Eased((0.38f, 0f), (0.5f, 1.2f), (0.62f, 0.95f), (0.75f, 1f)))
            .Call<FinaleDirector>(0f, director => director.Stir())
            .Call<FinaleDirector>(0.4f, director => director.Bloom())
            .Call<最终boss状态机_副>(1f, relay => relay.boss出场()))
        .State("watching", Swaying(3f, 2f))
        .State("staggered", new Clip(4f)
            .Turn(Trunk, Shudder)
            .Stretch(Trunk, [1f, 1.1f, 1.12f, 1.12f, 0.92f, 1f], [1f, 0.78f, 0.74f, 0.74f, 1.18f, 1f])
            .Call<FinaleDirector>(0f, director => director.Reel("首领_决战_动摇"))
            .Call<FinaleDirector>(0.78f, director => director.Rally())
            .Call<最终boss状态机_副>(1f, relay => relay.boss从动摇恢复()))
        .State("furious", Swaying(1.4f, 4f))
        .State("dying", new Clip(3f)
            .Turn(Trunk, Shudder)
            .Call<FinaleDirector>(0f, director => director.Reel("首领_决战_倒下"))
            .Call<最终boss状态机_副>(1f, relay => relay.boss死亡_二阶段()))
        .State("raging", Swaying(0.5f, 6f).Grow(Drawing, Curve.Constant(1.15f)))
        .State("withered", new Clip(2f)
            .Turn(Trunk, Curve.Eased((0f, 0f), (1f, -18f)))
            .Stretch(Trunk, [1f, 1.1f, 0.6f], [1f, 0.7f, 0.3f]))
        .On(StateMachine.Any, "dying", 开关_死亡_普通难度)
        .On(StateMachine.Any, "withered", WitherTrigger)
        .On("asleep", "rising", 开关_出场)
        .Then("rising", "watching")
        .On("watching", "staggered", 开关_二阶段)
        .Then("staggered", "furious")
        .Then("dying", "raging", 是否进阶难度);

    /// <summary>
    /// Stages go one way and one at a time, as each waits for its own flag.
    /// </summary>
    public static readonly StateMachine Ripening = new StateMachine()
        .State("seedling", Stage("魔花"))
        .State("bud", Stage("魔花_1"))
        .State("opening", Stage("魔花_2"))
        .State("ripe", Stage("魔花_3"))
        .When("seedling", "bud", "是否二阶段")
        .When("bud", "opening", "是否三阶段")
        .When("opening", "ripe", "是否四阶段");

    public static readonly StateMachine Tumbling =
        StateMachine.Playing(new Clip(0.8f, loops: true).Turn("图", Curve.Ramp(0f, 360f)));

    /// <summary>
    /// A new machine for each call, so what GreatVine adds does not reach LesserVine.
    /// </summary>
    private static StateMachine Vine() => new StateMachine()
        .State("underground", Underground)
        .State("sprouting", Sprouting)
        .State("idle", Writhing, staggered: true)
        .State("wilting", Wilting)
        .State("sinking", Sinking)
        .On(StateMachine.Any, "sinking", 开关_退场)
        .On("idle", "wilting", 开关_击破)
        .On("underground", "sprouting", 开关_出场)
        .Then("sprouting", "idle")
        .Then("wilting", "idle");

    /// <summary>
    /// The curves end where they begin, so the loop shows no jump.
    /// </summary>
    private static Clip Swaying(float seconds, float degrees) => new Clip(seconds, loops: true)
        .Turn(Trunk, [-degrees, degrees, -degrees])
        .Stretch(Trunk, [1f, 1.03f, 1f, 1.03f, 1f], [1f, 0.96f, 1f, 0.96f, 1f]);

    private static Clip Stage(string drawing) => new Clip(0.4f)
        .Call(0f, flower => flower.BodyRenderer.Sprite = Sprite.Named($"bosses/{drawing}"))
        .Turn(Drawing, [0f, -12f, 12f, 0f]);
}
