/*
 * Fills one cell with an upgrade's icon, name and description, looked up by id; without an icon
 * the current sprite stays.
 */
namespace Pelomar.Gameplay;

/// <summary>One upgrade in the codex.</summary>
public sealed class UI_内容解锁_词条格子单元 : Component
{
    [Authored] public Image 图标 = null!;
    [Authored] public Label 词条名称 = null!;
    [Authored] public Label 词条介绍 = null!;

    public void 传入词条(int 词条id)
    {
        var affix = Partners.词缀库.获取词缀数据(词条id);
        (图标.Sprite, 词条名称.Text, 词条介绍.Text) = (affix.图标 ?? 图标.Sprite, affix.获取词缀名称(), affix.获取词缀描述());
    }
}
