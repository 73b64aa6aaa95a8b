namespace Pelomar.Gameplay;

/// <summary>A sheet of bonuses that also shows the run's hero.</summary>
public abstract class HeroSheet : BonusSheet
{
    /// <summary>Portraits by hero id.</summary>
    public List<SceneObject> 角色 = [];

    [Authored] public Label 角色名字UI = null!;

    public void 更新角色()
    {
        var hero = Partners.总结.单局统计数据.使用角色;
        角色[hero].SetActive(true);
        角色名字UI.Text = 常用函数.本地化_文本(常数类.本地化表_角色与天赋, $"角色_名称_{hero}");
    }
}
