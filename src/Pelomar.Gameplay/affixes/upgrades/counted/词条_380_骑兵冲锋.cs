namespace Pelomar.Gameplay;

/// <summary>Gains for good as much attack as the hero has when it arrives; nothing while the hero is gone.</summary>
public sealed class 词条_380_骑兵冲锋() : Affix(380, "骑兵冲锋", AffixFlags.Visible | AffixFlags.Lasting), IForeseeable
{
    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.攻击力), Partners.玩家?.Get<模块_攻击属性>()?.当前攻击力 ?? 0f);

    public void 增加属性()
    {
        if (Partners.玩家?.Get<模块_攻击属性>() is { } hero)
        {
            增加攻击属性(Owner, 攻击属性枚举.攻击力, hero.当前攻击力);
        }
    }

    protected override void Apply() => 增加属性();
}
