namespace Pelomar.Gameplay;

/// <summary>Enters an enemy in the run's list of those met, from which the codex is filled.</summary>
public sealed class 模块_解锁敌人图鉴 : Component
{
    protected override void OnStart()
    {
        if (Partners.Find<总结脚本>() is not { } 总结 || Get<模块_基本属性>() is not { } 基本属性)
        {
            return;
        }

        var met = 总结.单局统计数据.历史遇到敌人;
        if (!met.Contains(基本属性.ID))
        {
            met.Add(基本属性.ID);
        }
    }
}
