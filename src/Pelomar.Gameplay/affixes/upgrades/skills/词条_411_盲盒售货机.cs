namespace Pelomar.Gameplay;

/// <summary>Each sale has a chance of a random summon from the machine's table.</summary>
public sealed class 词条_411_盲盒售货机() : SkillEditAffix<词条_100164_治疗售货机>(411, "盲盒售货机")
{
    protected override void Edit(词条_100164_治疗售货机 skill) => skill.是否盲盒 = true;
}
