namespace Pelomar.Gameplay;

/// <summary>Every mutation mode, and the weekly rotation.</summary>
[LivesOn(常数类.命名_数据库)]
public sealed class 数据库_突变模式 : Component
{
    public List<突变模式数据模版> 突变模式列表 = [];

    /// <summary>The weekly mode while the rotation is off.</summary>
    public 突变模式数据模版? 本期突变模式;

    public bool 是否轮播;

    /// <summary>Added to the week number; never negative.</summary>
    public int 轮播补偿值;

    public List<突变模式数据模版> 轮播突变模式列表 = [];

    public 突变模式数据模版? 查询突变模式(int id号) => 突变模式列表.FindLast(mode => mode.id == id号);

    /// <summary>The rotation's entry of this week; the fixed mode when the rotation is off or has no entries.</summary>
    public 突变模式数据模版? 获取本期突变模式()
    {
        var count = 轮播突变模式列表.Count;
        return 是否轮播 && count > 0 ? 轮播突变模式列表[(常数类.当前周数_突变() + 轮播补偿值) % count] : 本期突变模式;
    }

    public void 获取本期突变模式名字() =>
        Log.Info(获取本期突变模式()?.Name ?? "本期没有突变模式或突变模式是返回值是空值!");
}
