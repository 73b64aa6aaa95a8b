namespace Pelomar.Gameplay;

/// <summary>Its healing aura heals 4 more.</summary>
public sealed class 词条_203_舍己为人 : StatAffix
{
    public 词条_203_舍己为人() : base(203, "舍己为人") => 范围治疗加成 = 4f;
}
