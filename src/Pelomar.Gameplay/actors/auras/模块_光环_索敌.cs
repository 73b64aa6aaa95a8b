namespace Pelomar.Gameplay;

/// <summary>Seeks targets: the carrier turns on nearby enemies, the closest most of all.</summary>
public sealed class 模块_光环_索敌() : PulsingAura(0.5f, reachesEnemies: true)
{
    public float 仇恨值 = 5f;

    /// <summary>Roles that it never goes for. Copies of a kind may share the list: replace it.</summary>
    public List<单位定位枚举> 排除的单位定位 = [];

    /// <summary>Roles that it goes for only when there is nothing better.</summary>
    public List<单位定位枚举> 消极的单位定位 = [];

    private readonly 仇恨数据包 packet = new();

    protected override void Affect(模块_光环.距离单元 unit)
    {
        if (unit.基本属性.HasAnyRole(排除的单位定位))
        {
            return;
        }

        packet.仇恨目标 = unit.单位;
        packet.仇恨值 = unit.基本属性.HasAnyRole(消极的单位定位) ? 1f : Threat(仇恨值, unit.距离);
        Get<模块_仇恨>()?.增加固定仇恨(packet);
    }
}
