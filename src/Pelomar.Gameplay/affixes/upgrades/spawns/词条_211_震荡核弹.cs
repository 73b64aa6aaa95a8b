namespace Pelomar.Gameplay;

/// <summary>Dies in a stunning shock blast that shakes the screen.</summary>
public sealed class 词条_211_震荡核弹() : ScatterBurst(211, "震荡核弹", spread: 0f)
{
    protected override Template? Burst => 预制体.爆炸_震荡核弹;

    protected override void 爆炸()
    {
        base.爆炸();
        Shake(0.5f, 0.8f);
    }

    protected override void Landed(SceneObject? copy)
    {
        if (copy is not null && copy.TryGet<模块_范围伤害精灵>(out var area))
        {
            area.伤害数据.攻击者 = Owner;
        }
    }
}
