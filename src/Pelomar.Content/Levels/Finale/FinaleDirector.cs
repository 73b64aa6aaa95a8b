/*
 * Stages the final fight from two sides. OnStart finds the state machine and subscribes to its
 * events, whose handlers switch attacks, shield, countdown and announcements; the body's clips in
 * VineMotions call Stir, Bloom, Reel and Rally at set points of the animation. Both death events
 * run End, which withers the boss, waits on the settlement's delay and shows one of two comics.
 * Apart from that, OnLateFrame moves the pupil after the gaze.
 */
namespace Pelomar.Content;

/// <summary>Stages the last fight: the camera, the light, the boss's moves by phase, and the ending.</summary>
public sealed class FinaleDirector : UnitComponent
{
    /// <summary>
    /// The withered clip lasts 2 seconds, so this wait lets it finish with half a second to spare.
    /// </summary>
    private const float WitheringSeconds = 2.5f;
    private const float HintSeconds = 6f;

    /// <summary>
    /// 20 / 64 = 0.3125 sideways and 6 / 64 = 0.09375 up or down is as far as the pupil leaves its
    /// rest.
    /// </summary>
    private static readonly Vector2 PupilReach = new Vector2(20f, 6f) / 64f;
    private static readonly Vector2 Head = new(0f, 3f);

    [Authored] public SceneObject Shield = null!;
    [Authored] public SceneObject Title = null!;
    [Authored] public SceneObject Countdown = null!;
    [Authored] public SceneObject Ending = null!;
    [Authored] public SceneObject EndlessEnding = null!;

    private 最终boss状态机 fight = null!;
    private SceneObject pupil = null!;
    private Vector2 pupilRest;

    public static void Shake(float strength, float seconds) =>
        Partners.摄像机?.Send(消息.相机震动, new Vector2(strength, seconds));

    /// <summary>The bud begins to swell.</summary>
    public void Stir()
    {
        Partners.Peek<摄像机固定>()?.跟随目标 = fight.眼睛ik.Parent;
        Audio.Play(Sounds.BossWarning);
        // 1.6 seconds is 0.4 of the 4-second rising clip, so the shaking lasts until Bloom is
        // called.
        Shake(0.12f, 1.6f);
    }

    /// <summary>The bud bursts.</summary>
    public void Bloom()
    {
        Owner.FindChild(EyeOfTheVines.Bud)?.SetActive(false);
        Title.SetActive(true);
        Roar(Colour.Hex("#4a1050"), Colour.White);
    }

    /// <summary>It is badly hit, and can do nothing for a while.</summary>
    public void Reel(string hint)
    {
        // Both attacks stop for the stagger and for the dying clip. Rally turns them on again
        // after a stagger; Rage does so if the fight goes on.
        SetMoves(thorns: false, seeds: false);
        // A stagger can fall between a throw's warning and its end, so the shield and the car are
        // put away here too.
        Shield.SetActive(false);
        fight.投掷点抓握汽车表现?.SetActive(false);
        广播器.Announce(hint, 3f);
        Shake(0.15f, 2.5f);
        // 10 bursts at 0.25 seconds apart last 2.5 seconds, as long as the shaking.
        Run(Burst(Effects.火焰爆炸, count: 10));
    }

    /// <summary>The second phase begins.</summary>
    public void Rally()
    {
        Roar(Colour.Hex("#7a1030"), Colour.Hex("#ffc4c4"));
        SetMoves(thorns: true, seeds: true);
        fight.首次生成花();
        广播器.Announce("首领_决战_二阶段", HintSeconds);
    }

    protected override void OnStart()
    {
        fight = Require<最终boss状态机>();
        pupil = Owner.FindChild(EyeOfTheVines.Pupil)!;
        pupilRest = pupil.LocalPosition;
        // Hidden here so that the health plate does not show over the sleeping bud; without the
        // battle HUD the fight gets null.
        fight.boss血条 = Require<BossBar>().Plate?.Inactive();
        fight.事件_Boss出场.Add(Engage);
        fight.事件_投掷发动.Add(WarnOfThrow);
        fight.事件_投掷结束.Add(MarkLanding);
        fight.事件_Boss狂暴.Add(Rage);
        fight.事件_Boss死亡.Add(this, () => Run(End(Ending)));
        fight.事件_Boss死亡进无尽.Add(this, () => Run(End(EndlessEnding)));
        After(HintSeconds, () => 广播器.Announce("首领_决战_开场", HintSeconds));
    }

    protected override void OnLateFrame()
    {
        // The gaze rests above the hero, which would leave the eye staring over its prey.
        var gaze = fight.是否眼睛跟随 ? fight.眼睛ik.LocalPosition - Head : Vector2.Zero;
        // Starts from the rest position, so offsets do not add up over frames. A gaze of (3, -12)
        // becomes (0.5, -2), is clamped to (0.5, -1) and moves the pupil by (0.15625, -0.09375).
        pupil.LocalPosition = pupilRest + (Vector2.Clamp(gaze / 6f, -Vector2.One, Vector2.One) * PupilReach);
    }

    private static void Dim(Colour colour) =>
        Camera.Main?.Effect = new ImageEffect { Vignette = colour.Faded(0.6f), VignetteStart = 0.5f };

    private void Engage()
    {
        Partners.Peek<摄像机固定>()?.跟随玩家();
        SetMoves(thorns: true, seeds: false);
        广播器.Announce("首领_登场_3009", HintSeconds);
    }

    private void WarnOfThrow()
    {
        Shield.SetActive(true);
        Audio.Play(Sounds.BossWarning);
        广播器.Announce("首领_决战_投掷", fight.抓握等待间隔);
    }

    private void MarkLanding()
    {
        Shield.SetActive(false);
        Audio.Play(Sounds.Leap);
        // With no living target the mark falls back to the world's origin.
        EyeOfTheVines.落点.Create(仇恨?.最大仇恨单位.IfAlive()?.Position ?? Vector2.Zero);
    }

    private void Rage()
    {
        Roar(Colour.Hex("#b01010"), Colour.Hex("#ff8a7a"));
        SetMoves(thorns: true, seeds: true);
        Shield.SetActive(true);
        Countdown.SetActive(true);
        广播器.Announce("首领_决战_狂暴", HintSeconds);
    }

    private void Roar(Colour light, Colour skin)
    {
        Audio.Play(Sounds.Roar);
        Shake(0.3f, 1f);
        Dim(light);
        Owner.BodyRenderer.Colour = skin;
        粒子对象池.Play(BossShots.花瓣爆炸, Position + Head)?.LocalScale = new Vector2(7f);
    }

    private void SetMoves(bool thorns, bool seeds) =>
        (Require<Bombardment>().Enabled, Require<Salvo>().Enabled) = (thorns, seeds);

    private IEnumerator<Wait> Burst(Template effect, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var place = Position + Head + (Chance.Cosmetic.InsideCircle() * 3f);
            粒子对象池.Play(effect, place)?.LocalScale = new Vector2(Chance.Cosmetic.Range(1.5f, 2.6f));
            yield return Wait.Seconds(0.25f);
        }
    }

    private IEnumerator<Wait> End(SceneObject comic)
    {
        Wither();
        yield return Wait.Seconds(WitheringSeconds);
        // The delay stands at zero or below until the settlement starts counting. Without this
        // wait the loop further down would end at once, and the endless level would begin with the
        // comic barely shown.
        while (fight.刷怪器.结算剩余延迟 <= 0f)
        {
            yield return Wait.NextFrame;
        }

        Countdown.SetActive(false);
        comic.SetActive(true);
        if (comic != EndlessEnding)
        {
            yield break;
        }

        // The settlement would end the run.
        while (fight.刷怪器.结算剩余延迟 > 1f)
        {
            yield return Wait.NextFrame;
        }

        fight.进入无尽关卡();
    }

    /// <summary>The root dies, and with it everything that grew from it.</summary>
    private void Wither()
    {
        SetMoves(thorns: false, seeds: false);
        Shield.SetActive(false);
        fight.关闭_最高仇恨锁定提示();
        fight.是否启用生成花朵 = false;
        fight.本体状态机.SetTrigger(VineMotions.WitherTrigger);
        fight.刷怪器.关卡状态 = 刷怪器.关卡状态枚举.无;
        fight.刷怪器.关闭路径显示(0);
        Owner.BodyRenderer.Colour = Colour.Grey;
        Owner.Add<通用切关卡结算脚本>(exit => exit.是否最终boss战 = true);
        Send(消息.死亡触发);
        Blasts.关卡结算爆炸.Create(Position);
        Effects.Boss死亡反馈.Create(Position + Head);
        Run(Burst(BossShots.花瓣爆炸, count: 8));
        Dim(Effects.Gold);
        Partners.世界.Send(消息.游戏胜利);
        // The player may have sped the game up from the HUD, which would hurry the withering and
        // the comic.
        Partners.Peek<设置管理器>()?.改变游戏时间流速(1f);

        // The HUD's own way out of a won level would skip the ending.
        Partners.Peek<广播器>()?.Owner.FindChild(BattleHud.Middle)?.SetActive(false);
    }
}
