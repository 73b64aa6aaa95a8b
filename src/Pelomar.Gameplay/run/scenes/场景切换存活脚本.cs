namespace Pelomar.Gameplay;

/// <summary>Lets its object outlive scene changes, by default until the return to the main menu.</summary>
public sealed class 场景切换存活脚本 : Component
{
    public bool 是否主菜单摧毁 = true;

    protected override void OnStart()
    {
        Owner.OutlivesScene = true;
        if (是否主菜单摧毁)
        {
            Partners.Find<事件管理器_系统>()?.事件_返回主菜单.Add(销毁);
        }
    }

    protected override void OnDestroyed() => Log.Info($"已销毁{Owner.Name}");

    public void 销毁()
    {
        Log.Info($"已销毁{Owner.Name}");

        // Going down with the scene lets the rest of this frame still find the object.
        if (Scenes.IsChanging)
        {
            Owner.OutlivesScene = false;
        }
        else
        {
            Owner.Destroy();
        }
    }
}
