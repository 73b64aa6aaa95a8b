namespace Pelomar.Gameplay;

/// <summary>The gun refills its empty magazine by itself, four shots a second.</summary>
public sealed class 词条_403_自动填装() : SkillEditAffix<词条_100162_豪猪机枪>(403, "自动填装")
{
    protected override void Edit(词条_100162_豪猪机枪 skill) => skill.是否自动上弹 = true;
}
