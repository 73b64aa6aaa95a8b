namespace Pelomar.Gameplay;

/// <summary>Leaves something where its unit dies: a blast as a rule, or a pickup.</summary>
public abstract class DeathBlast(int id, string name, AffixFlags flags = AffixFlags.Default) : Affix(id, name, flags)
{
    protected abstract Template? Explosion { get; }

    private void 死亡触发() => Drop(Explosion);
}
