namespace Pelomar.Gameplay;

/// <summary>A talent's picture, with its name and effect in a tooltip.</summary>
public sealed class UI_天赋格子 : InfoCell
{
    public int 天赋id;

    // Run-wide bonuses are talents too, but cannot be looked up by id.
    private 角色天赋数据模板? talent;

    public void 传入天赋(int id)
    {
        传入天赋(Partners.Get<数据库_角色天赋>().查询角色天赋(id));
        天赋id = id;
    }

    public void 传入天赋(角色天赋数据模板? 天赋)
    {
        (talent, 天赋id) = (天赋, 天赋?.id ?? 0);
        Show(天赋?.图标, 天赋?.名称() ?? "", 天赋?.介绍() ?? "");
    }

    public void 出现UI()
    {
        if (talent is not null)
        {
            Hold(Partners.Find<UI引用器>()?.OpenTooltip(Owner, talent.名称(), talent.介绍()));
        }
    }

    public void UI删除() => ClosePopup();
}
