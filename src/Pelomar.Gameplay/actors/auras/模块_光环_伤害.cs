namespace Pelomar.Gameplay;

/// <summary>Hurts nearby enemies twice a second.</summary>
public sealed class 模块_光环_伤害() : PulsingAura(0.5f, reachesEnemies: true)
{
    public float 伤害量 = 5f;

    protected override void Affect(模块_光环.距离单元 unit) => unit.单位.Send(消息.受到伤害, 伤害量);
}
