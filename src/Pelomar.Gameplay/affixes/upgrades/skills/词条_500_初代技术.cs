namespace Pelomar.Gameplay;

/// <summary>
/// The small base car inherits 5 % more of the base car's offence; in return the base car takes
/// <see cref="伤害倍率"/> of each hit on it, at most 100.
/// </summary>
public sealed class 词条_500_初代技术() : SkillEditAffix<词条_100215_小型基地车>(500, "初代技术")
{
    private const float MostPassed = 100f;

    public float 伤害倍率 = 0.05f;
    public float 继承加成 = 0.05f;
    private SceneObject? 基地车;

    protected override void Edit(词条_100215_小型基地车 skill) => skill.输出继承倍率 += 继承加成;

    private void 受到伤害(伤害数据包 hit)
    {
        if (!Owner.Has<词条_100215_小型基地车>())
        {
            return;
        }

        基地车 = Partners.基地车;
        BaseCarToll.Take(基地车, MathF.Min(伤害倍率 * hit.攻击伤害, MostPassed));
    }
}
