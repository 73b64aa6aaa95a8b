namespace Pelomar.Gameplay;

/// <summary>100 more health and 15% more attack speed.</summary>
public sealed class 词条_167_轻量武装 : ElementAffix
{
    public 词条_167_轻量武装() : base(167, "轻量武装")
    {
        生命值加成 = 100f;
        攻速百分比加成 = 0.15f;
    }
}
