namespace Pelomar.Gameplay;

/// <summary>Heals nearby friends once a second.</summary>
public sealed class 模块_光环_治疗() : PulsingAura(1f, reachesEnemies: false)
{
    public float 治疗量 = 5f;

    protected override void Affect(模块_光环.距离单元 unit) => unit.单位.Send(消息.受到治疗, 治疗量);
}
