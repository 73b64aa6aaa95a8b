namespace Pelomar.Gameplay;

/// <summary>Puts the run's hero into the final boss's presentation, which plays with the game stopped.</summary>
public sealed class 模块_最终BOSS场景控制 : Component
{
    /// <summary>Pictures by hero id.</summary>
    public List<Sprite> 角色 = [];

    [Authored] public SceneObject 玩家图片 = null!;
    public bool 是否时停 = true;

    protected override void OnStart() => After(0.05f, 延迟执行脚本);

    public void 延迟执行脚本()
    {
        // A hero that this version lacks keeps the authored picture.
        if (角色.ElementAtOrDefault(Partners.总结.单局统计数据.使用角色) is { } picture)
        {
            玩家图片.Require<Image>().Sprite = picture;
        }

        if (是否时停)
        {
            Clock.Scale = 0f;
        }
    }
}
