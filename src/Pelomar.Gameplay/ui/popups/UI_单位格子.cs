namespace Pelomar.Gameplay;

/// <summary>A unit's picture; its card shows the unit's own values.</summary>
public sealed class UI_单位格子 : InfoCell
{
    public int 单位id;

    public void 传入单位(int id号)
    {
        单位id = id号;
        if (Partners.单位库.获取单位(id号)?.Get<模块_基本属性>() is { } unit)
        {
            Show(unit.图标, unit.名称(), unit.概述());
        }
    }

    public void 出现卡牌() => Hold(Partners.Find<UI引用器>()?.生成单位卡牌(单位id, Owner));

    public void 卡牌删除() => ClosePopup();
}
