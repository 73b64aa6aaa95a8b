namespace Pelomar.Gameplay;

/// <summary>Shots pierce one more enemy, for 20% less attack.</summary>
public sealed class 词条_223_螺旋子弹 : StatAffix
{
    public 词条_223_螺旋子弹() : base(223, "螺旋子弹") => 攻击百分比加成 = -0.2f;

    public override IEnumerable<(string Name, float Amount)> Amounts => [.. base.Amounts, ("穿透数量", 1f)];

    protected override void Apply()
    {
        base.Apply();
        Add(攻击属性枚举.穿透, 1f);
    }
}
