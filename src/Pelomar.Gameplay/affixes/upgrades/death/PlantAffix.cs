namespace Pelomar.Gameplay;

/// <summary>
/// Sets a plant loose where its unit falls. The plant is made plainly, not as the unit's derivative: it has no parent,
/// and the host shares it with the client, which makes none of its own.
/// </summary>
public abstract class PlantAffix(int id, string name) : Affix(id, name)
{
    protected abstract Template? Plant { get; }

    /// <summary>Whether the plant comes when the unit dies; one that comes on arrival is placed by its member.</summary>
    protected virtual bool PlantsOnDeath => true;

    protected void Place()
    {
        if (Coop.IsClient || Plant is not { } plant)
        {
            return;
        }

        Coop.Share(plant.Create(Position));
    }

    private void 死亡触发()
    {
        if (PlantsOnDeath)
        {
            Place();
        }
    }
}
