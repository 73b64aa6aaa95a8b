/*
 * Builds the state machines that pose a hero's body and gun, once each, as static fields. State
 * ties a name to a clip, and the calls after it add the transitions, driven by the flags of
 * AnimationFlags. Names are plain strings, so a transition must spell them just as State does. The
 * gun machines share the base that Gun returns, and KnightSlash adds further states to it.
 */
using static Pelomar.Gameplay.AnimationFlags;

namespace Pelomar.Content;

/// <summary>The animations of a hero's body and gun. Each clip moves the object that it plays on.</summary>
internal static class HeroMotions
{
    private const string Self = "";

    /// <summary>
    /// No rule of its own leads from run or build back to idle, so the return rests on While. The
    /// same holds for workout, which run enters through When but which is paired by While with idle
    /// alone.
    /// </summary>
    public static readonly StateMachine Body = new StateMachine()
        .State("idle", new Clip(1.4f, loops: true).Stretch(Self, [1f, 1.03f, 1f], [1f, 0.96f, 1f]))
        .State("run", new Clip(0.38f, loops: true).Move(Self, y: [0f, 0.1f, 0f, 0.1f, 0f]).Turn(Self, [-7f, 4f, -7f]))
        .State("build", new Clip(0.1f, loops: true).Turn(Self, [0f, -8f, 0f]))
        .State("workout", new Clip(0.5f, loops: true).Stretch(Self, [0.94f, 1.2f, 0.94f], [1.1f, 0.74f, 1.1f]))
        .State("skill", new Clip(0.5f).Stretch(Self, [1f, 0.85f, 1.35f, 1.1f, 1f], [1f, 1.2f, 0.85f, 1.05f, 1f]))
        .State("down", new Clip(0.4f).Turn(Self, [0f, 60f, 96f, 90f]).Move(Self, x: [0f, 0.45f], y: [0f, 0.6f, 0.3f]))
        .When(StateMachine.Any, "down", 是否死亡)
        .When("down", "idle", 是否死亡, false)
        .On("idle", "skill", 是否技能)
        .On("run", "skill", 是否技能)
        .Then("skill", "idle")
        .When("run", "workout", 是否健身)
        .While("idle", "workout", 是否健身)
        .While("idle", "run", 是否移动)
        .While("idle", "build", 是否建造);

    /// <summary>
    /// Curve keys run from 0 to 1 over the clip, whatever its length: here the gun is furthest back
    /// at 0.2 of 0.14 s, or 0.028 s.
    /// </summary>
    public static readonly StateMachine Recoil =
        Gun(new Clip(0.14f).Move(Self, x: Curve.Eased((0f, 0f), (0.2f, -0.14f), (1f, 0f))));

    public static readonly StateMachine Punch =
        Gun(new Clip(0.2f).Move(Self, x: Curve.Eased((0f, 0f), (0.3f, 0.55f), (1f, 0f))));

    /// <summary>The knight's sword: a slash, and once the whirl is learnt, a full turn for every blow.</summary>
    public static readonly StateMachine KnightSlash =
        Gun(new Clip(0.26f).Turn(Self, Curve.Eased((0f, 75f), (0.4f, -65f), (1f, 0f))))
            .State("whirl ready", Clip.Still)
            .State("whirl", new Clip(0.3f).Turn(Self, Curve.Eased((0f, 0f), (1f, -360f))))
            .When("ready", "whirl ready", 是否旋风斩)
            .On("whirl ready", "whirl", 是否攻击)
            .On("whirl", "whirl", 是否攻击)
            .Then("whirl", "whirl ready");

    /// <summary>
    /// The attack flag also leads from shot to shot, so that a blow during the clip starts it anew
    /// instead of being lost.
    /// </summary>
    private static StateMachine Gun(Clip shot) => new StateMachine()
        .State("ready", Clip.Still)
        .State("shot", shot)
        .State("spray", new Clip(0.1f, loops: true).Move(Self, x: [0f, -0.06f, 0f]))
        .On("ready", "shot", 是否攻击)
        .On("shot", "shot", 是否攻击)
        .Then("shot", "ready")
        .While("ready", "spray", 是否喷火);
}
