namespace Pelomar.Gameplay;

/// <summary>Spins up by 10% attack speed a shot to 10 shots a second, then drops back and climbs again.</summary>
public sealed class 词条_88_急速水流() : SpinUpAffix(88, "急速水流", ceiling: 10f, AffixFlags.Visible);
