namespace Pelomar.Gameplay;

/// <summary>Lets a scene open paused, and its controls set the game speed.</summary>
public sealed class 时停控制 : Component
{
    public bool 开局时停;

    protected override void OnStart()
    {
        if (开局时停)
        {
            时间控制(0f);
        }
    }

    public void 时间控制(float 时间比率) => Partners.Find<设置管理器>()?.改变游戏时间流速(时间比率);
}
