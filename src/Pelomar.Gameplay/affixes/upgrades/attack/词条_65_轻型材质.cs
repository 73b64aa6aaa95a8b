namespace Pelomar.Gameplay;

/// <summary>80% more attack speed, for 10 less attack.</summary>
public sealed class 词条_65_轻型材质 : StatAffix
{
    public 词条_65_轻型材质() : base(65, "轻型材质")
    {
        攻击力加成 = -10f;
        攻速百分比加成 = 0.8f;
    }
}
