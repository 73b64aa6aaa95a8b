namespace Pelomar.Gameplay;

/// <summary>A cell whose unit is explained by the simple card, in the place that the list keeps for it.</summary>
public abstract class SimpleCardCell : UnitCell
{
    /// <summary>For a unit that names no card of its own.</summary>
    [Authored] public Template 卡牌面板 = null!;

    protected override SceneObject OpenCard(UI引用器 popups)
    {
        var template = Unit?.卡牌 ?? 卡牌面板;
        var card = 单元脚本.背包类脚本?.浮动卡牌位置 is { } place ? template.Create(place) : popups.生成UI(Owner, template);
        card.Send(消息.改变单位id, 单位id号);
        return card;
    }
}
