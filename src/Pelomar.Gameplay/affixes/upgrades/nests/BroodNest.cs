namespace Pelomar.Gameplay;

/// <summary>
/// Makes a unit a nest of one kind of troop, made on the unit's own spot. The troop inherits nothing; a hatch-speed
/// message takes seconds off the running wait only.
/// </summary>
public abstract class BroodNest(int id, string name, float seconds, int cap) : NestSkill(id, name, seconds, cap)
{
    protected abstract Template Brood { get; }

    protected override void BeginHatch() => Keep(Summon(Brood));

    protected void Keep(SceneObject? summon)
    {
        if (summon is not null)
        {
            当前存在召唤物.Add(summon);
        }
    }
}
