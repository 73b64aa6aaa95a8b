namespace Pelomar.Gameplay;

/// <summary>The small base car also inherits 5 % of the base car's defences.</summary>
public sealed class 词条_502_全面复制() : SkillEditAffix<词条_100215_小型基地车>(502, "全面复制")
{
    public float 继承加成 = 0.05f;

    protected override void Edit(词条_100215_小型基地车 skill) => skill.防御继承倍率 += 继承加成;
}
