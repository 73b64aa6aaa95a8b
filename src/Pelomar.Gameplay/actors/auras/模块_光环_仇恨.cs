namespace Pelomar.Gameplay;

/// <summary>Taunts: nearby enemies turn on the carrier, the closest most of all.</summary>
public sealed class 模块_光环_仇恨() : PulsingAura(0.5f, reachesEnemies: true)
{
    public float 仇恨值;

    private readonly 仇恨数据包 仇恨数据包 = new();

    protected override void Affect(模块_光环.距离单元 unit)
    {
        仇恨数据包.仇恨目标 = Owner;
        仇恨数据包.仇恨值 = Threat(仇恨值, unit.距离);
        unit.单位.Get<模块_仇恨>()?.增加固定仇恨(仇恨数据包);
    }
}
