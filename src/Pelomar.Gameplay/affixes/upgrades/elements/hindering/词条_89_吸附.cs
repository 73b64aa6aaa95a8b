namespace Pelomar.Gameplay;

/// <summary>Its wet is 0.2 stronger.</summary>
public sealed class 词条_89_吸附() : StatusBoostAffix(89, "吸附", 状态枚举.潮湿, strength: 0.2f);
