namespace Pelomar.Gameplay;

/// <summary>The pause menu's talents, with a place of its own for the starting one.</summary>
public sealed class UI_天赋界面管理器 : TalentList
{
    [Authored] public UI_天赋格子 初始天赋格子 = null!;
    public ScrollView? 滚动矩形;

    public void 刷新天赋信息()
    {
        if (Statistics is not { } statistics)
        {
            return;
        }

        if (statistics.角色初始天赋 is { } first)
        {
            初始天赋格子.传入天赋(first);
        }

        Show(Gathered(statistics), Partners.Get<UI引用器>().角色天赋_天赋格子, 滚动矩形);
    }
}
