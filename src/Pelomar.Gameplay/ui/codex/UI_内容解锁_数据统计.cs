namespace Pelomar.Gameplay;

/// <summary>The page of lifetime statistics.</summary>
public sealed class UI_内容解锁_数据统计 : Component
{
    public Label? 数值_总游戏次数, 数值_胜利次数, 数值_失败次数, 数值_累积获得金币, 数值_累积花费金币, 数值_最快通关时间;
    public Label? 数值_总击杀, 数值_角色击杀, 数值_禽甲击杀, 数值_累积强化次数, 数值_累积禽甲放置;

    /// <summary>In the order of the heroes.</summary>
    public List<角色数据统计> 角色数据统计列表 = [];

    public static string 时间转换(float 时间) => new 单局统计数据类().时间转换(时间);

    protected override void OnStart()
    {
        var save = Partners.全局存档;
        Show(数值_总游戏次数, save.游戏次数);
        Show(数值_胜利次数, save.通关次数);
        Show(数值_失败次数, save.失败次数);
        Show(数值_累积获得金币, save.累计获得金钱数);
        Show(数值_累积花费金币, save.累计花费金钱数);
        Show(数值_总击杀, save.杀敌数);
        Show(数值_角色击杀, save.角色杀敌数);
        Show(数值_禽甲击杀, save.禽甲杀敌数);
        Show(数值_累积强化次数, save.累计强化次数);
        Show(数值_累积禽甲放置, save.累计禽甲放置数量);

        var clears = save.难度统计列表.Select(row => row.通关时间).Where(seconds => seconds != 0f).ToList();
        数值_最快通关时间?.Text = clears.Count > 0 ? StopwatchText.Of(时间转换(clears.Min())) : "--:--";

        foreach (var (row, hero) in 角色数据统计列表.Zip(save.角色统计列表))
        {
            Show(row.数值_总游戏次数, hero.游戏次数);
            Show(row.数值_胜利次数, hero.通关次数);
            Show(row.数值_失败次数, hero.失败次数);
            // Difficulties count from 0, so a hero who never won would read as one who won the easiest.
            row.数值_最高难度通关?.Text = hero.通关次数 > 0 ? $"{hero.最高通关难度}" : "--";
            Show(row.数值_总击杀, hero.杀敌数);
        }
    }

    private static void Show(Label? label, int value) => label?.Text = $"{value}";

    /// <summary>The labels of one hero.</summary>
    public sealed class 角色数据统计
    {
        public Label? 数值_总游戏次数, 数值_胜利次数, 数值_失败次数, 数值_最高难度通关, 数值_总击杀;
    }
}
