namespace Pelomar.Gameplay;

/// <summary>The result screen's talents, the starting one first; nothing for a run that gathered none.</summary>
public sealed class UI_结算界面_天赋界面管理器 : TalentList
{
    [Authored] public Template 天赋格子 = null!;

    public void 刷新天赋信息()
    {
        if (Statistics is { 角色天赋列表.Count: > 0 } statistics)
        {
            var gathered = Gathered(statistics);
            Show(statistics.角色初始天赋 is { } first ? gathered.Prepend(first) : gathered, 天赋格子);
        }
    }

    protected override void OnStart() => 刷新天赋信息();
}
