namespace Pelomar.Gameplay;

/// <summary>The tower knocks a coin loose every fourth blow instead of every tenth.</summary>
public sealed class 词条_493_摇摇欲坠() : SkillEditAffix<词条_100211_币塔>(493, "摇摇欲坠", 0.1f)
{
    public int 受击次数 = 4;

    protected override void Edit(词条_100211_币塔 skill) => skill.受击次数 = 受击次数;
}
