namespace Pelomar.Gameplay;

/// <summary>Attacks once and shatters.</summary>
public sealed class 词条_100045_冰壶橡果() : SuicideAttack(100045, "冰壶橡果", LethalDamage);
