namespace Pelomar.Gameplay;

/// <summary>Its healing aura heals 5 more.</summary>
public sealed class 词条_284_龟疗 : StatAffix
{
    public 词条_284_龟疗() : base(284, "龟疗") => 范围治疗加成 = 5f;
}
