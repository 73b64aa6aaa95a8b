namespace Pelomar.Gameplay;

/// <summary>
/// Its attribute aura also doubles its friends' attack and halves their resistance; its own player pays 2 power for it.
/// </summary>
public sealed class 词条_332_背水一战() : AuraSetAffix(332, "背水一战"), IForeseeable
{
    private const float Price = 2f;
    private const float Frailty = -0.5f;

    // Its aura reaches the unit itself.
    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.抗性),
        figures.Unit.Owner.Get<模块_光环_属性加成>()?.状态加成列表.Exists(set => set.加成名称.Length > 0) == true ? Frailty : 0f);

    protected override (模块_加成管理器.加成属性枚举 Kind, float Amount)[] Bonuses =>
        [(模块_加成管理器.加成属性枚举.百分比攻击力, 1f), (模块_加成管理器.加成属性枚举.抗性, Frailty)];

    protected override void Extend() => ChargeOwner(Price);
}
