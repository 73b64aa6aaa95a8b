/*
 * Decides when the hero's skill key goes down and for how long. Consider asks HoldingTime for a
 * duration and turns it into holdEnd, the only timing state. IsHeld and Patient are worked out
 * from that end time on each read, so no call is needed to release the key.
 */
namespace Pelomar.Dev;

/// <summary>Knows when each hero's skill is worth using, and for how long its key is held.</summary>
public sealed class SkillSense(FieldView view)
{
    private const float TapSeconds = 0.15f;
    private const float AimSeconds = 0.4f;

    private float holdEnd;

    public int Uses { get; private set; }

    /// <summary>The skill's key should be down.</summary>
    public bool IsHeld => Clock.Time < holdEnd;

    /// <summary>Set while the skill is meant for a friend.</summary>
    public 模块_基本属性? Patient => IsHeld && view.Hero.Owner.Has<词条_100169_匠心鼹鼠>() ? Veteran : null;

    private 模块_基本属性? Veteran =>
        FieldView.Nearest(view.Friends.FindAll(Appraisal.IsFighter), view.Hero.Position, within: 4f);

    public void Consider()
    {
        // The key has to be up for TapSeconds between holds, or two of them would run together as
        // one press. A hold of 0.4 seconds begun at 10 bars the next until 10.55.
        if (Clock.Time < holdEnd + TapSeconds || 模块_玩家_攻击.角色技能cd百分比_本地 < 1f || HoldingTime() is not (> 0f and var seconds))
        {
            return;
        }

        holdEnd = Clock.Time + seconds;
        Uses++;
    }

    private float HoldingTime()
    {
        var hero = view.Hero.Owner;
        // Arms are tried in order. A hero whose condition fails drops to any later arm that its
        // skill's type also fits, and otherwise to zero, which Consider takes as no use.
        return (hero.Get<HeroSkill>() ?? (Component?)hero.Get<StanceSkill>()) switch
        {
            词条_100014_工程狮 when HasStragglers() => 2f,
            词条_100033_肌肉鼠 when !IsEnemyWithin(4f) && view.Friends.Append(view.Car).Any(NeedsHealing) => 2f,
            词条_100169_匠心鼹鼠 => Veteran is not null && !IsEnemyWithin(4f) && view.Friends.Count > 5 && Clock.Time > holdEnd + 15f ? AimSeconds : 0f,
            AimedShotSkill when IsEnemyWithin(9f) && !IsEnemyWithin(2.5f) => AimSeconds,
            SpraySkill when IsEnemyWithin(4.5f) => 1.5f,
            DevouringSkill => IsMorsel(FieldView.Nearest(view.Friends, hero.Position, within: 3.4f)) ? TapSeconds : 0f,
            SummoningSkill when IsEnemyWithin(9f) => TapSeconds,
            CooldownSkill when IsEnemyWithin(4f) => TapSeconds,
            _ => 0f,
        };
    }

    private bool IsEnemyWithin(float distance) => FieldView.Nearest(view.Enemies, view.Hero.Position, distance) is not null;

    private bool IsMorsel(模块_基本属性? unit) => unit is { 花费: <= 2 } && view.Friends.Count > 4 && !IsEnemyWithin(3f);

    /// <summary>
    /// With a maximum of 100, a unit at 59 qualifies and one at 60 does not.
    /// </summary>
    private bool NeedsHealing(模块_基本属性 unit) =>
        unit.获取与此单位距离(view.Hero.Position) < 2.5f && unit.当前生命值 < unit.当前生命值上限 - 40f;

    // Troops at her side are led along while the fighting is elsewhere.
    private bool HasStragglers() => view.Enemies.Count > 0 && !IsEnemyWithin(6f)
        && view.Friends.Exists(friend => friend.Owner.Has<模块_移动属性>() && friend.获取与此单位距离(view.Hero.Position) < 3f);
}
