namespace Pelomar.Gameplay;

/// <summary>Each sale also sets down a rage circle beside the healing one.</summary>
public sealed class 词条_410_上新货() : SkillEditAffix<词条_100164_治疗售货机>(410, "上新货")
{
    protected override void Edit(词条_100164_治疗售货机 skill) => skill.是否上新货 = true;
}
