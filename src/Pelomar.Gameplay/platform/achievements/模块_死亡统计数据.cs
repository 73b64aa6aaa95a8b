namespace Pelomar.Gameplay;

/// <summary>Counts its unit's death in a statistic.</summary>
public sealed class 模块_死亡统计数据 : Component
{
    public string 数据名 = "";

    private void 死亡触发() => SteamWorks函数.上传统计数据(数据名);
}
