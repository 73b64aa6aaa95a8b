namespace Pelomar.Gameplay;

/// <summary>A sheet of bonuses that also shows the run's hero.</summary>
public abstract class HeroSheet : BonusSheet
{
    /// <summary>Portraits by hero id.</summary>
    public List<SceneObject> 角色 = [];

    [Authored] public Label 角色名字UI = null!;

    public void 更新角色()
    {
        // A run saved by another version can name a hero that this one lacks: it has neither portrait nor name. Without
        // the run there is no hero to show, and the bonuses have warned of it.
        if (Partners.Peek<总结脚本>()?.单局统计数据.使用角色 is not { } hero || 角色.ElementAtOrDefault(hero) is not { } portrait)
        {
            return;
        }

        portrait.SetActive(true);
        角色名字UI.Text = 常用函数.本地化_文本(常数类.本地化表_角色与天赋, $"角色_名称_{hero}");
    }
}
