namespace Pelomar.Gameplay;

/// <summary>Its bleed deals 4 more a tick, and the trap withstands 100 more enemies.</summary>
public sealed class 词条_322_锋利剃刀() : StatusBoostAffix(322, "锋利剃刀", 状态枚举.流血, strength: 4f)
{
    protected override void Apply()
    {
        base.Apply();
        TrySend(消息.增加耐久, 100);
    }
}
