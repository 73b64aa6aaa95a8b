namespace Pelomar.Gameplay;

/// <summary>Shows a spawn gate's marker during the calm before each wave.</summary>
public sealed class 出怪口显示 : Component
{
    [Authored] public WaypointIndicator 指示器脚本 = null!;

    protected override void OnStart()
    {
        Partners.刷怪器.波次等待开始广播.Add(波次准备时显示);
        Partners.刷怪器.波次开始广播.Add(波次开始时关闭);
        指示器脚本.IsShown = false;
    }

    public void 波次准备时显示(int 波次) => 指示器脚本.IsShown = true;

    public void 波次开始时关闭(int 波次) => 指示器脚本.IsShown = false;
}
