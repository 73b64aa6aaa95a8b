namespace Pelomar.Gameplay;

/// <summary>Shows the floating or the fixed pair of sticks, as the settings say.</summary>
public sealed class UI_移动端固定摇杆 : Component
{
    private const float Interval = 0.5f;

    [Authored] public SceneObject 左摇杆 = null!;
    [Authored] public SceneObject 右摇杆 = null!;
    [Authored] public SceneObject 左摇杆_固定 = null!;
    [Authored] public SceneObject 右摇杆_固定 = null!;

    protected override void OnStart() => Every(Interval, Interval, 更新摇杆);

    public void 更新摇杆()
    {
        var isFixed = 设置管理器.是否固定摇杆;
        左摇杆.SetActive(!isFixed);
        右摇杆.SetActive(!isFixed);
        左摇杆_固定.SetActive(isFixed);
        右摇杆_固定.SetActive(isFixed);
    }
}
