namespace Pelomar.Gameplay;

/// <summary>Labels a unit that fires a fan of shots; the fan itself comes from its attack attributes.</summary>
public sealed class 词条_100046_散射() : Affix(100046, "散射", AffixFlags.DefaultVisible);
