/*
 * Shows one unit, looked up in the unit library by 当前选中id, and lists its upgrades as rows. 卡牌更新
 * rewrites the whole story text and 更新卡牌词条 appends upgrade names to it, so the former has to run
 * first.
 */
namespace Pelomar.Gameplay;

/// <summary>The simple card: a unit's story and its three main figures.</summary>
public sealed class 卡牌窗口 : Component
{
    public int 当前选中id = 1;
    [Authored] public Image 图标 = null!;
    [Authored] public Label 花费 = null!, 说明 = null!, 名称 = null!, 血量 = null!, 攻击 = null!;
    [Authored] public Template 词条卡牌单元 = null!;
    [Authored] public SceneObject 词条插入位置 = null!;
    public List<SceneObject> 词条卡牌列表 = [];

    public void 改变单位id(int 单位id)
    {
        当前选中id = 单位id;
        卡牌更新();
    }

    public void 卡牌更新()
    {
        // An id without a unit, or a missing library, leaves the previous card standing.
        if (Partners.Find<dw单位库>()?.获取单位(当前选中id)?.Get<模块_基本属性>() is not { } unit)
        {
            return;
        }

        (图标.Sprite, 名称.Text, 说明.Text) = (unit.图标, unit.名称(), unit.说明().Replace("\\n", "\n"));
        (花费.Text, 血量.Text, 攻击.Text) = ($"{unit.花费}", $"{unit.生命值}", $"{unit.Get<模块_攻击属性>()?.攻击力 ?? 0f}");
    }

    public void 更新卡牌词条()
    {
        词条卡牌列表.DestroyAll();
        // A position outside the backpack gives null, and so no rows.
        var entry = Partners.总结.当前拥有炮台.ElementAtOrDefault(Partners.总结.查询背包位置(当前选中id));
        foreach (var id in entry?.强化词条 ?? [])
        {
            var (row, name) = (词条卡牌单元.Create(词条插入位置), Partners.词缀库.获取词缀名称(id));
            词条卡牌列表.Add(row);
            说明.Text += "\n" + name;
            row.Send(消息.输入名称信息, $"【{name}】");
            row.Send(消息.输入说明信息, Partners.词缀库.获取词缀描述(id));
        }
    }
}
