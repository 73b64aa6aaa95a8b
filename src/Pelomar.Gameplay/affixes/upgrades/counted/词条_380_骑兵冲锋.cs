namespace Pelomar.Gameplay;

/// <summary>
/// Gains for good as much attack as its owner's hero has when it arrives; nothing while the hero is gone. In co-op the
/// host's figures prevail, so a partner's unit goes by the partner's hero, not by the host's.
/// </summary>
public sealed class 词条_380_骑兵冲锋() : Affix(380, "骑兵冲锋", AffixFlags.Visible | AffixFlags.Lasting), IForeseeable
{
    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.攻击力), Partners.玩家?.Get<模块_攻击属性>()?.当前攻击力 ?? 0f);

    public void 增加属性()
    {
        if (OwnerView.Of(基本属性).Hero?.Get<模块_攻击属性>() is { } weapon)
        {
            增加攻击属性(Owner, 攻击属性枚举.攻击力, weapon.当前攻击力);
        }
    }

    protected override void Apply() => 增加属性();
}
