namespace Pelomar.Gameplay;

/// <summary>Calls two reinforcements: one beside its own unit, and one beside the base car.</summary>
public abstract class ReinforcementModule(int id, string name) : BaseCarModule(id, name)
{
    protected abstract Template? Reinforcement { get; }

    protected override void Improve(SceneObject car)
    {
        Summon(Reinforcement);
        词条函数.召唤.召唤衍生物(Reinforcement, car, car.Position);
    }
}
