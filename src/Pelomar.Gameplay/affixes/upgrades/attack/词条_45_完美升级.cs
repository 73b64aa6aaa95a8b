namespace Pelomar.Gameplay;

/// <summary>2 more attack and 15% more attack speed.</summary>
public sealed class 词条_45_完美升级 : StatAffix
{
    public 词条_45_完美升级() : base(45, "完美升级")
    {
        攻击力加成 = 2f;
        攻速百分比加成 = 0.15f;
    }
}
