namespace Pelomar.Gameplay;

/// <summary>Taunts: nearby enemies turn on the carrier, the closest most of all.</summary>
public sealed class 模块_光环_仇恨() : PulsingAura(0.5f, reachesEnemies: true)
{
    public float 仇恨值;

    private readonly 仇恨数据包 仇恨数据包 = new();

    /// <summary>
    /// Makes a hero taunt the enemies within a reach. A taunt acts on what its carrier's scan finds, and most heroes
    /// scan nothing of their own, so the hero's scan is made to find enemies that far, or the hero is given one.
    /// </summary>
    public static void Give(SceneObject hero, float threat, float reach)
    {
        var scan = hero.Get<模块_光环>() ?? hero.Add<模块_光环>(made => made.禁用友方 = true);
        (scan.禁用敌方, scan.光环范围) = (false, reach);
        hero.Add<模块_光环_仇恨>(taunt => (taunt.仇恨值, taunt.光环范围) = (threat, reach));
    }

    protected override void Affect(模块_光环.距离单元 unit)
    {
        仇恨数据包.仇恨目标 = Owner;
        仇恨数据包.仇恨值 = Threat(仇恨值, unit.距离);
        unit.单位.Get<模块_仇恨>()?.增加固定仇恨(仇恨数据包);
    }
}
