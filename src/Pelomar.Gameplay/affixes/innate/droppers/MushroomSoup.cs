namespace Pelomar.Gameplay;

/// <summary>Leaves a pool of soup under itself at a steady pace while it lives, made on every side alike.</summary>
public abstract class MushroomSoup(int id, float first, float period) : SpawnAffix(id, "毒菇", AffixFlags.DefaultVisible)
{
    protected abstract Template Soup { get; }

    protected override void Apply() => Every(first, period, 召唤);

    private void 召唤()
    {
        if (!基本属性.HasDied)
        {
            Drop(Soup);
        }
    }
}
