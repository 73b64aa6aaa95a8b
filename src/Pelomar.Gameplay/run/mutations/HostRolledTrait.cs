namespace Pelomar.Gameplay;

/// <summary>
/// A trait that rolls once as its carrier starts. Offline it rolls for itself; in co-op the host rolls and tells the
/// client's copy of this very carrier, which waits for that roll and makes none of its own.
/// </summary>
public abstract class HostRolledTrait(string key, int sides) : Trait
{
    protected override void OnStart() => UnitRolls.Share(key, this, () => Chance.Game.Range(0, sides), Rolled);

    /// <summary>What the roll does; the same on both sides.</summary>
    protected abstract void Rolled(int roll);
}
