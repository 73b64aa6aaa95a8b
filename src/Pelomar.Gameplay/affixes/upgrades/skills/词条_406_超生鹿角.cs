namespace Pelomar.Gameplay;

/// <summary>Each rage adds 5 more to the reindeer's regeneration.</summary>
public sealed class 词条_406_超生鹿角() : SkillEditAffix<词条_100170_武装驯鹿激怒>(406, "超生鹿角")
{
    public float 治疗加成 = 5f;

    protected override void Edit(词条_100170_武装驯鹿激怒 skill) => skill.额外自我治疗 += 治疗加成;
}
