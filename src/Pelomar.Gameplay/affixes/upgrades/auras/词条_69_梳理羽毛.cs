namespace Pelomar.Gameplay;

/// <summary>Its healing aura reaches 1 further.</summary>
public sealed class 词条_69_梳理羽毛() : Affix(69, "梳理羽毛")
{
    protected override void Apply() => Add(by => Get<模块_光环_治疗>()?.光环范围 += by, 1f);
}
