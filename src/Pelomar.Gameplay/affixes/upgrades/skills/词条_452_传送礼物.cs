namespace Pelomar.Gameplay;

/// <summary>Every enemy that the ant lion sends back takes a hidden bomb with it.</summary>
public sealed class 词条_452_传送礼物() : SkillEditAffix<词条_100185_异次元蚁狮>(452, "传送礼物")
{
    protected override void Edit(词条_100185_异次元蚁狮 skill) => skill.是否传送礼物 = true;
}
