namespace Pelomar.Gameplay;

/// <summary>A nest that hatches one fixed kind of unit on its own spot, with no wait.</summary>
public abstract class SimpleNest(int id, string name, float seconds, int cap) : NestSkill(id, name, seconds, cap)
{
    protected abstract Template Brood { get; }

    protected override void BeginHatch() => 当前存在召唤物.Add(Hatch(Brood, asPlacedUnit: false));
}
