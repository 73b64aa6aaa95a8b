namespace Pelomar.Gameplay;

/// <summary>
/// Doubles the unit's attack speed a moment after it arrives; from its thirtieth kill on, each kill removes the unit
/// at once, with no death reaction, drop or report. In co-op the host removes it, and so from both sides.
/// </summary>
public sealed class 词条_5_超功率运作() : Affix(5, "超功率运作", AffixFlags.DefaultVisible), IForeseeable
{
    private const float Delay = 0.1f;

    private readonly int 设定杀敌数 = 30;
    private int 当前杀敌数;

    float IForeseeable.Delay => Delay;

    /// <summary>The change becomes the whole speed that the unit then has, in place of the change it had.</summary>
    public (string Name, float Amount) Foresee(UnitFigures figures) => (UnitFigures.FlatAttackSpeed,
        (figures.Find(加成属性枚举.百分比攻击速度)?.Current ?? 0f) - figures.Scripted(UnitFigures.FlatAttackSpeed));

    protected override void Apply() => After(Delay, 攻速翻倍);

    private void 攻速翻倍()
    {
        if (攻击属性 is { } attack)
        {
            attack.变化攻击速度 = attack.当前攻击速度;
            attack.运算攻击速度();
        }
    }

    private void 击杀判断(Vector2 位置)
    {
        if (++当前杀敌数 >= 设定杀敌数 && !Coop.IsClient)
        {
            Send(消息.死亡);
        }
    }
}
