namespace Pelomar.Gameplay;

/// <summary>A drop that only the local hero collects, by touching it.</summary>
public abstract class HeroPickup : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != nameof(阵营.友方) || other.Owner.Name != 常数类.命名_玩家)
        {
            return;
        }

        // Drops in the start menu are only for show.
        if (Scenes.ActiveIndex != 0)
        {
            Collect(other.Owner);
        }

        Owner.Destroy();
    }

    protected abstract void Collect(SceneObject hero);
}
