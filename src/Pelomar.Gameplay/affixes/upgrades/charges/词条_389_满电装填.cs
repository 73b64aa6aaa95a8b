namespace Pelomar.Gameplay;

/// <summary>Charges 0.05 shock strength a second while it waits, up to 15 layers, all spent on its next projectile.</summary>
public sealed class 词条_389_满电装填() : ChargeAndSpend(389, "满电装填", layers: 15)
{
    public 状态枚举 加成状态 = 状态枚举.感电;
    public float 感电加成 = 0.05f;

    protected override float PerLayer => 感电加成;

    protected override Action Timer => 时间加成;

    protected override void Change(float amount)
    {
        if (攻击详细属性 is not { } profile || !加成状态.IsTabled())
        {
            return;
        }

        profile[加成状态].变化属性效果.X += amount;
        profile.运算加成(加成状态);
    }

    private void 时间加成() => Charge();

    private void 攻击发动() => Spend();
}
