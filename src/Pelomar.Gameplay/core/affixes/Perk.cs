namespace Pelomar.Gameplay;

/// <summary>A run perk: a talent attaches it to the hero, the base car, a unit or the run. It is unlisted.</summary>
public abstract class Perk(int id, string name, AffixFlags flags = AffixFlags.DefaultVisible)
    : Affix(id, name, flags | AffixFlags.Unlisted | AffixFlags.Lasting);
