namespace Pelomar.Gameplay;

/// <summary>Every shot costs the unit a hit of 10 on itself, which its resistance and block soften.</summary>
public sealed class 词条_352_恶魔契约芯片() : SelfHit(352, "恶魔契约芯片", 10f, AffixFlags.Visible);
