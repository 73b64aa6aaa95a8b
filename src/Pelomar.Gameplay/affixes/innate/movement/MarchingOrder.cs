namespace Pelomar.Gameplay;

/// <summary>Sends its unit straight for one object, whatever attacks it on the way.</summary>
public abstract class MarchingOrder(int id, string name, AffixFlags flags = AffixFlags.Default) : Affix(id, name, flags)
{
    /// <summary>Without one the unit keeps its own goals.</summary>
    protected abstract SceneObject? Goal { get; }

    protected override void Apply()
    {
        if (Goal.IfAlive() is { } goal)
        {
            移动属性?.前进副目标 = goal;
        }
    }
}
