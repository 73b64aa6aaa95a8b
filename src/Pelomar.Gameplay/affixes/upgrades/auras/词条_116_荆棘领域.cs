namespace Pelomar.Gameplay;

/// <summary>Thorns deal 10 damage to every enemy nearby, twice a second.</summary>
public sealed class 词条_116_荆棘领域 : AuraEffect
{
    public float 伤害量 = 10f;

    public 词条_116_荆棘领域() => 光环范围 = 3.5f;

    protected override void OnStart()
    {
        base.OnStart();
        Every(0f, 0.5f, 伤害光环);
    }

    public void 伤害光环()
    {
        if (!CarrierHasDied)
        {
            AffectEnemies();
        }
    }

    protected override void Affect(模块_光环.距离单元 unit) => unit.单位.Send(消息.受到伤害, 伤害量);
}
