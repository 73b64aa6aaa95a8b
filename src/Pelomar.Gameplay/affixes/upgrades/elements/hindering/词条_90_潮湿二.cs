namespace Pelomar.Gameplay;

/// <summary>Its wet is 0.1 stronger.</summary>
public sealed class 词条_90_潮湿二() : StatusBoostAffix(90, "潮湿二", 状态枚举.潮湿, strength: 0.1f);
