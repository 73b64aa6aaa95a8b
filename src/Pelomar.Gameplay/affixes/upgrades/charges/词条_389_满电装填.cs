namespace Pelomar.Gameplay;

/// <summary>
/// Charges 0.05 shock strength a second while it waits, up to 15 layers, all spent on its next projectile. The charge
/// is held here, not in the unit's table, whose entry the shocks already on enemies share: they keep their strength
/// while it charges. The charged projectile gets a shock of its own at the charged strength, which it still carries
/// when it lands, after the spend.
/// </summary>
public sealed class 词条_389_满电装填() : ChargeAndSpend(389, "满电装填", layers: 15)
{
    public 状态枚举 加成状态 = 状态枚举.感电;
    public float 感电加成 = 0.05f;

    protected override float PerLayer => 感电加成;

    protected override Action Timer => 时间加成;

    // The charge changes nothing on the unit until it is spent.
    protected override void Change(float amount)
    {
    }

    private void 时间加成() => Charge();

    private void 攻击发动()
    {
        if (Held != 0f && 攻击模块?.LastShot is { } shot)
        {
            Carry(shot.伤害数据.造成状态);
        }

        Spend();
    }

    private void Carry(List<状态类> statuses)
    {
        for (var i = 0; i < statuses.Count; i++)
        {
            if (statuses[i].状态类型 != 加成状态)
            {
                continue;
            }

            var charged = statuses[i].Unshared();
            charged.加成属性.变化属性效果.X += Held;
            charged.加成属性.Recompute();
            statuses[i] = charged;
        }
    }
}
