namespace Pelomar.Gameplay;

/// <summary>Lets a control or an event add one to a statistic.</summary>
public sealed class 数据统计 : Component
{
    public void 数据统计上传(string 数据名) => SteamWorks函数.上传统计数据(数据名);
}
