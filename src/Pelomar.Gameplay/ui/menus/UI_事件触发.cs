namespace Pelomar.Gameplay;

/// <summary>Lets a button announce a change of screen, which closes the open pop-ups.</summary>
public sealed class UI_事件触发 : Component
{
    public void 触发事件_界面切换() => Partners.Find<事件管理器_系统>()?.触发_界面切换();

    public void 触发事件_场景切换() => Log.Info("注意这个函数毫无用处,看到请立刻查看该物体位置,物体名:" + Owner.Name);

    public void 触发事件_进入场景(int 场景号) => 触发事件_场景切换();
}
