namespace Pelomar.Gameplay;

/// <summary>
/// Spins up to 20 shots a second, then drops back and climbs again. It goes by the name of the water-jet upgrade that
/// it works like.
/// </summary>
public sealed class 词条_100122_加特林黄蜂() : SpinUpAffix(88, "急速水流", ceiling: 20f, AffixFlags.Default);
