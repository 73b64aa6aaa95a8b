namespace Pelomar.Gameplay;

/// <summary>Its wet cuts a further 8% off the target's attack.</summary>
public sealed class 词条_201_剧烈喷水() : StatusBoostAffix(201, "剧烈喷水", 状态枚举.潮湿, strength: 0.08f);
