/*
 * Fills the result labels once, at the start, from the statistics and map record that the run
 * still holds. The place reached is worked out by the two static methods, which need no instance.
 */
namespace Pelomar.Gameplay;

/// <summary>What the run that has just ended came to.</summary>
public sealed class UI_结算界面_总结信息 : Component
{
    [Authored] public Label 到达位置 = null!, 游戏时长 = null!, 角色击杀数 = null!, 禽甲击杀数 = null!;
    [Authored] public Label 累积获得金币数 = null!, 累积拥有禽甲数 = null!;

    public static string 获取到达位置() => Partners.总结.地图存档 is { 是否位于无尽: true } map
        ? Texts.General("结算界面_无尽") + map.当前波次
        : 场景本地化(Partners.总结.地图存档.当前场景名);

    /// <summary>
    /// Only the listed scenes have a name to look up; null or another name gives blank text.
    /// </summary>
    public static string 场景本地化(string? 场景名) =>
        场景名 is "燥热荒漠" or "椰汁海滩" or "水晶矿洞" or "蘑菇沼泽" or "诡异冰川" or "焦香火山" or "废弃研究所" or "泉谷"
            ? Texts.General("大地图界面_" + 场景名)
            : "";

    protected override void OnStart()
    {
        var run = Partners.总结.单局统计数据;
        (到达位置.Text, 游戏时长.Text) = (获取到达位置(), StopwatchText.Of(run.时间转换()));
        (角色击杀数.Text, 禽甲击杀数.Text) = ($"{run.角色杀敌数}", $"{run.获取禽甲杀敌数()}");
        (累积获得金币数.Text, 累积拥有禽甲数.Text) = ($"{run.获得金钱}", $"{run.获得禽甲}");
    }
}
