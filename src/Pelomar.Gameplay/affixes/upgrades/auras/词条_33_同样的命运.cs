namespace Pelomar.Gameplay;

/// <summary>Its taunt reaches the whole field.</summary>
public sealed class 词条_33_同样的命运() : Affix(33, "同样的命运")
{
    protected override void Apply() => Get<模块_光环_仇恨>()?.光环范围 += 100f;
}
