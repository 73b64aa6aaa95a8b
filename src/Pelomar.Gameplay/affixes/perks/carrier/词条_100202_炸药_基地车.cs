namespace Pelomar.Gameplay;

/// <summary>The base car's first hit sets off a shock blast, which hits as the car and shakes the screen.</summary>
public sealed class 词条_100202_炸药_基地车() : Perk(100202, "炸药_基地车", AffixFlags.Default)
{
    public bool 是否触发;

    private static readonly Vector2 Shake = new(0.5f, 0.8f);

    private void 受到伤害()
    {
        if (是否触发)
        {
            return;
        }

        爆炸();
        是否触发 = true;
    }

    private void 爆炸()
    {
        if (Summon(预制体.爆炸_震荡核弹) is { } blast && blast.TryGet<模块_范围伤害精灵>(out var area))
        {
            area.伤害数据.攻击者 = Owner;
        }

        Partners.摄像机?.TrySend(消息.相机震动, Shake);
    }
}
