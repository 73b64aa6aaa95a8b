namespace Pelomar.Gameplay;

/// <summary>Dies twice: everything that answers the unit's death answers it once more.</summary>
public sealed class 词条_75_喜加一() : SecondDeathAffix(75, "喜加一");
