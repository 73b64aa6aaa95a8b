namespace Pelomar.Gameplay;

/// <summary>Attacks 3% faster for each kill.</summary>
public sealed class 词条_100025_迅捷() : Affix(100025, "迅捷", AffixFlags.DefaultVisible)
{
    public float 攻速百分比加成 = 0.03f;

    private void 击杀判断() => Add(攻击属性枚举.百分比攻击速度, 攻速百分比加成);
}
