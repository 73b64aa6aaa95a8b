namespace Pelomar.Gameplay;

/// <summary>Renews timed bonuses on nearby friends once a second, so they last while a friend stays near.</summary>
public sealed class 模块_光环_属性加成() : PulsingAura(1f, reachesEnemies: false)
{
    public List<模块_加成管理器.状态加成类> 状态加成列表 = [];

    protected override void Affect(模块_光环.距离单元 unit)
    {
        if (unit.单位.Get<模块_加成管理器>() is not { } bonuses)
        {
            return;
        }

        foreach (var set in 状态加成列表)
        {
            bonuses.临时加成(set.加成名称, set.加成列表, set.持续时间);
        }
    }
}
