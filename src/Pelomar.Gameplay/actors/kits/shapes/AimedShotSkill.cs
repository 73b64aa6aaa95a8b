namespace Pelomar.Gameplay;

/// <summary>The hero stands still and the view changes while the key is held; letting go fires one shot.</summary>
public abstract class AimedShotSkill : HeldSkill
{
    [Authored] public Template 狙击子弹 = null!;
    public float 技能倒计时 = 5f;
    public float 瞄准高度 = 4f;
    public Gauge? 进度条;

    /// <summary>The cool-down still to run. It only starts with the shot.</summary>
    public float 倒计时;

    // The host's copy of a partner's hero begins whenever the partner says so, and fires at every release: the
    // partner's shots are held to the cool-down as those of a skill that cools down at a press are.
    private readonly Allowance partnersShots = new(startsFull: true);

    private bool 是否缓存;
    private float 缓存默认补偿;
    private float 缓存移动速度;

    // The height before the first aim, and what it was corrected by for the screen's shape then.
    private float cachedHeight;
    private float cachedCorrection;

    public override float Readiness => 倒计时 <= 0f ? 1f : 1f - (倒计时 / 技能倒计时);

    /// <summary>
    /// The height the view had before the first aim, on the screen's present shape: a window resized across the line
    /// between wide and narrow screens moves the view by the change of its correction, so the aim and the shot follow,
    /// and do not give the view back at the height of the old shape.
    /// </summary>
    protected float 缓存默认高度 => cachedHeight - cachedCorrection + 摄像机固定.ShapeCorrection();

    private static 摄像机固定 相机 => Partners.Get<摄像机固定>();

    /// <summary>Ends the cool-down at once, and lets a partner's next shot through as soon.</summary>
    public void MakeReady()
    {
        if (!IsOwned && 倒计时 > 0f && 技能倒计时 > 0f)
        {
            partnersShots.GiveBack(倒计时 / 技能倒计时);
        }

        倒计时 = 0f;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Every(1.5f, 0.5f, 联机卡顿保底);
    }

    protected override void OnFrame()
    {
        if (!IsInUse && 倒计时 > 0f)
        {
            倒计时 -= Clock.Delta;
        }

        进度条?.ShowUntilFull(Readiness);
    }

    protected override bool CanBegin() => 倒计时 <= 0f;

    protected override bool TakesPartnersUse() => 技能倒计时 <= 0f || partnersShots.TryTake(
        1f, CooldownSkill.UseSlack / 技能倒计时, Allowance.StoreFor(1f / 技能倒计时, CooldownSkill.UsesAtOnce));

    protected override void Begin()
    {
        攻击.是否自动瞄准 = false;
        倒计时 = 技能倒计时;
        if (!是否缓存)
        {
            (是否缓存, 缓存默认补偿, 缓存移动速度) = (true, 相机.跟随鼠标补偿数值, 移动属性.移动速度);
            (cachedHeight, cachedCorrection) = (相机.相机高度, 摄像机固定.ShapeCorrection());
        }

        if (IsOwned)
        {
            TakeAim(相机);
        }

        SetSpeed(0f);
    }

    protected override void End()
    {
        // A hero that fell while it aimed lets go of the aim without the shot: a fallen hero does nothing.
        if (!IsDown)
        {
            射出子弹(攻击.Launch(狙击子弹));
        }

        攻击.是否自动瞄准 = true;
        StandDown();
    }

    protected abstract void TakeAim(摄像机固定 camera);

    protected abstract void 射出子弹(SceneObject bullet);

    /// <summary>Frees the owner even when the echo of the release is held up on the way.</summary>
    private void 联机卡顿保底()
    {
        if (IsOwned && IsInUse && !是否按下技能按钮)
        {
            StandDown();
        }
    }

    private void StandDown()
    {
        SetSpeed(缓存移动速度);
        if (!IsOwned)
        {
            return;
        }

        相机.ZoomTo(缓存默认高度);
        相机.跟随鼠标补偿数值 = 缓存默认补偿;
    }
}
