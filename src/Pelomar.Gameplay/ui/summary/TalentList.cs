namespace Pelomar.Gameplay;

/// <summary>A cell for each talent that the run has gathered, but for the hidden ones.</summary>
public abstract class TalentList : Component
{
    [Authored] public SceneObject 天赋容器位置 = null!;
    public List<SceneObject> 天赋容器列表 = [];

    /// <summary>The run's statistics; without the run, after a warning, none and nothing to show.</summary>
    protected static 单局统计数据类? Statistics => Partners.Find<总结脚本>()?.单局统计数据;

    protected static IEnumerable<角色天赋数据模板> Gathered(单局统计数据类 statistics) =>
        statistics.角色天赋列表.Where(talent => !talent.是否隐性天赋);

    public void 清除列表() => 天赋容器列表.DestroyAll();

    protected void Show(IEnumerable<角色天赋数据模板> talents, Template cell, ScrollView? list = null)
    {
        清除列表();
        foreach (var talent in talents)
        {
            天赋容器列表.Add(cell.Create(天赋容器位置, made => made.Named($"talent{天赋容器列表.Count}").ScrollsWith(list)));
            天赋容器列表[^1].Require<UI_天赋格子>().传入天赋(talent);
        }
    }
}
