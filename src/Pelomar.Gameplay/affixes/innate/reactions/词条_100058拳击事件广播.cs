namespace Pelomar.Gameplay;

/// <summary>When the hero hits one unit with this skill, every such unit attacks once.</summary>
public sealed class 词条_100058拳击事件广播() : Affix(100058, "词条_100058拳击事件广播", AffixFlags.DefaultVisible)
{
    public 单位定位枚举 触发定位 = 单位定位枚举.玩家;

    protected override void Apply() => 世界事件.拳击广播台事件.Add(攻击);

    private void 受到伤害(伤害数据包 hit)
    {
        if (hit.攻击者.IfAlive()?.Get<模块_基本属性>()?.HasRole(触发定位) is true)
        {
            世界事件.事件_拳击广播台();
        }
    }

    // A fallen carrier is still subscribed for the moment before it goes, but punches no more.
    private void 攻击()
    {
        if (!基本属性.HasDied)
        {
            攻击模块?.触发一次攻击();
        }
    }
}
