namespace Pelomar.Gameplay;

/// <summary>Its healing aura heals 3 more.</summary>
public sealed class 词条_202_纳米粉末 : StatAffix
{
    public 词条_202_纳米粉末() : base(202, "纳米粉末") => 范围治疗加成 = 3f;
}
