namespace Pelomar.Gameplay;

/// <summary>Charges 0.05 critical rate a second while it waits, up to 10 layers, all spent on its next projectile.</summary>
public sealed class 词条_387_蓄力一击() : ChargeAndSpend(387, "蓄力一击", layers: 10)
{
    public float 暴击率加成 = 0.05f;

    protected override float PerLayer => 暴击率加成;

    protected override Action Timer => 时间加成;

    protected override void Change(float amount) =>
        词条函数.属性.增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, amount);

    private void 时间加成() => Charge();

    private void 攻击发动() => Spend();
}
