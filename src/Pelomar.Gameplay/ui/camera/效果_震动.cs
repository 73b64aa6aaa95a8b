namespace Pelomar.Gameplay;

/// <summary>Shakes the camera once, when its effect appears.</summary>
public sealed class 效果_震动 : Component
{
    public float 强度 = 0.5f;
    public float 时间 = 0.2f;

    protected override void OnStart() => Partners.Peek<摄像机_震动>()?.相机震动(强度, 时间);
}
