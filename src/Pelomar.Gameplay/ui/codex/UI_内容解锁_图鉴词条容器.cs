/*
 * Rebuilds a scrolling list of upgrade cells for one unit, from the ids that the upgrade library
 * gives for it.
 */
namespace Pelomar.Gameplay;

/// <summary>Lists the upgrades that a unit can be offered.</summary>
public sealed class UI_内容解锁_图鉴词条容器 : Component
{
    [Authored] public SceneObject 容器位置 = null!;
    [Authored] public Template 单元预制体 = null!;
    [Authored] public ScrollView scroll = null!;
    public List<SceneObject> 单元列表 = [];
    public List<int> 词缀列表 = [];

    public void 载入单元(int 单位id)
    {
        清除单元();
        Partners.Get<cz升级词缀库>().获取单位词缀列表(单位id, out 词缀列表);
        foreach (var id in 词缀列表)
        {
            单元列表.Add(单元预制体.Create(容器位置, cell => cell.Named($"upgrade{id}").ScrollsWith(scroll)));
            单元列表[^1].Require<UI_内容解锁_词条格子单元>().传入词条(id);
        }

        // Set once the cells are in, so that the scroll position of the previous unit's list does
        // not carry over.
        scroll.Progress = new Vector2(0f, 1f);
    }

    /// <summary>
    /// A chosen index outside the owned turrets falls back to the id 0.
    /// </summary>
    public void 载入当前选中炮台的词条单元() =>
        载入单元(Partners.总结.当前拥有炮台.ElementAtOrDefault(Partners.总结.当前选中的背包id)?.炮台id ?? 0);

    public void 清除单元() => 单元列表.DestroyAll();
}
