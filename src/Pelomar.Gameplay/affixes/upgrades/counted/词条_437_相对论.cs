namespace Pelomar.Gameplay;

/// <summary>Every placed unit on the field when it arrives, its own among them, attacks 5 % faster for good.</summary>
public sealed class 词条_437_相对论() : Affix(437, "相对论", AffixFlags.Visible | AffixFlags.Lasting), IForeseeable
{
    // A placed unit is among those it quickens; a nest's troop is not placed.
    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.百分比攻击速度), figures.Unit.HasRole(单位定位枚举.召唤物) ? 0f : 0.05f);

    public void 增加属性()
    {
        foreach (var entry in 世界事件.获取场上单位列表().ToArray())
        {
            if (entry.单位.IsAlive)
            {
                增加攻击属性(entry.单位, 攻击属性枚举.百分比攻击速度, 0.05f);
            }
        }
    }

    protected override void Apply() => 增加属性();
}
