namespace Pelomar.Gameplay;

/// <summary>Charges 10% attack a second while it waits, up to 10 layers, all spent on its next projectile.</summary>
public sealed class 词条_386_全力巨炮() : ChargeAndSpend(386, "全力巨炮", layers: 10)
{
    public float 攻击伤害加成 = 0.1f;

    protected override float PerLayer => 攻击伤害加成;

    protected override Action Timer => 增加攻击伤害;

    protected override void Change(float amount) =>
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, amount);

    private void 增加攻击伤害() => Charge();

    private void 攻击发动() => Spend();
}
