namespace Pelomar.Gameplay;

/// <summary>
/// Charges 0.5 thorns a second while it waits, up to 40 layers, all spent on the next damage it takes in any form:
/// a hit, a thorn, an aura or a status tick.
/// </summary>
public sealed class 词条_388_缩头刺猬() : ChargeAndSpend(388, "缩头刺猬", layers: 40)
{
    public float 反伤加成 = 0.5f;

    protected override float PerLayer => 反伤加成;

    protected override Action Timer => 时间加成;

    protected override void Change(float amount) => 词条函数.属性.增加基本属性(Owner, 基本属性枚举.反伤, amount);

    private void 时间加成() => Charge();

    private void 受到伤害() => Spend();
}
