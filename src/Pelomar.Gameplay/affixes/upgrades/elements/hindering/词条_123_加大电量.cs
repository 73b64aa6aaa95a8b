namespace Pelomar.Gameplay;

/// <summary>Its shock cuts a further 10% off the target's attack speed.</summary>
public sealed class 词条_123_加大电量() : StatusBoostAffix(123, "加大电量", 状态枚举.感电, strength: 0.1f);
