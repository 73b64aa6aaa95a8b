namespace Pelomar.Gameplay;

/// <summary>
/// Standing right next to a lava plot, it resists half of all harm and gains the plot's own attack speed. It looks
/// every second from the first, and each bonus lasts a second, so it fades about a second after the unit leaves.
/// </summary>
public sealed class 词条_100111_地形内属性翻倍() : Affix(100111, "地形内属性翻倍", AffixFlags.DefaultVisible)
{
    public const int Terrain = 80;
    public const float Reach = 1f;
    public const float Resistance = 0.5f;
    public const string ResistanceBonus = "全息竹林抗性";
    public const string SpeedBonus = "全息竹林攻速";

    public SceneObject? 变身效果;

    /// <summary>Which unit is the terrain; kept for the template, the plot is always unit 80.</summary>
    public int 单位id = Terrain;

    public bool 是否处于地形;

    private 模块_光环? 光环;

    protected override void Apply()
    {
        光环 = Get<模块_光环>();
        变身效果?.SetActive(false);
        Every(1f, 1f, 检测光环内单位);
    }

    private void 检测光环内单位()
    {
        if (光环 is null)
        {
            光环 = Get<模块_光环>();
            return;
        }

        var plot = 光环.范围内友方.Find(static entry =>
            entry.单位.IsAlive && entry.基本属性.ID == Terrain && entry.距离 <= Reach);
        if (plot.单位 is not null)
        {
            Strengthen(plot.单位);
        }

        var found = plot.单位 is not null;
        if (found != 是否处于地形)
        {
            是否处于地形 = found;
            变身效果?.SetActive(found);
        }
    }

    private void Strengthen(SceneObject plot)
    {
        var bonuses = Get<模块_加成管理器>();
        bonuses?.添加单一临时加成(ResistanceBonus, new() { 加成属性 = 模块_加成管理器.加成属性枚举.抗性, 加成值 = Resistance }, 1f);
        if (plot.Get<模块_攻击属性>() is { } attack)
        {
            bonuses?.添加单一临时加成(SpeedBonus, new() { 加成属性 = 模块_加成管理器.加成属性枚举.攻击速度, 加成值 = attack.攻击速度 }, 1f);
        }
    }
}
