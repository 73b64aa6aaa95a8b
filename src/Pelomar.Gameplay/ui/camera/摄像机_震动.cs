namespace Pelomar.Gameplay;

/// <summary>Jiggles the camera on its rig when asked to.</summary>
[LivesOn(常数类.命名_摄像机)]
public sealed class 摄像机_震动 : Component
{
    private const float DefaultSeconds = 0.2f;

    // Smoothing times by axis.
    private static readonly Vector2 Shaking = new(0.02f, 0.05f);
    private static readonly Vector2 Settling = new(0.1f);

    /// <summary>The child that carries the camera, and its place at rest.</summary>
    [Authored] public SceneObject 摄像机 = null!;
    public Vector2 摄像机位置;

    public float 震动强度;
    public bool 是否处于震动;
    public float 剩余时间 = 1f;

    private Vector2 变化值;
    private Vector2 震动临时数;
    private Vector2 恢复临时数;

    protected override void OnFrame()
    {
        // A player who turns the shake off in the middle of one gets the camera back at rest, not left askew.
        if (是否处于震动 && !设置管理器.是否屏幕震动)
        {
            Settle();
        }

        if (!是否处于震动)
        {
            MoveTowards(0f, ref 恢复临时数, Settling);
            return;
        }

        MoveTowards(Chance.Cosmetic.Roll(0.5f) ? 震动强度 : -震动强度, ref 震动临时数, Shaking);
        剩余时间 -= Clock.Delta;
        if (剩余时间 <= 0f)
        {
            Settle();
        }
    }

    public void 相机震动(float 强度) => 相机震动(强度, 剩余时间);

    public void 相机震动(Vector2 强度和时间) => 相机震动(强度和时间.X, 强度和时间.Y);

    /// <summary>Starts a shake, unless the player has turned them off; one asked for then never comes.</summary>
    public void 相机震动(float 强度, float 持续时间)
    {
        if (设置管理器.是否屏幕震动)
        {
            (震动强度, 剩余时间, 是否处于震动) = (强度, 持续时间, true);
        }
    }

    private void Settle() => (是否处于震动, 剩余时间) = (false, DefaultSeconds);

    private void MoveTowards(float offset, ref Vector2 velocity, Vector2 smoothTime)
    {
        变化值.X = Maths.SmoothDamp(变化值.X, offset, ref velocity.X, smoothTime.X, Clock.Delta);
        变化值.Y = Maths.SmoothDamp(变化值.Y, offset, ref velocity.Y, smoothTime.Y, Clock.Delta);
        摄像机.LocalPosition = 摄像机位置 + 变化值;
    }
}
