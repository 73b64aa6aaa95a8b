namespace Pelomar.Gameplay;

/// <summary>Explodes where its unit dies.</summary>
public abstract class DeathBlast(int id, string name) : Affix(id, name, AffixFlags.Default)
{
    protected abstract Template Explosion { get; }

    private void 死亡触发() => Drop(Explosion);
}
