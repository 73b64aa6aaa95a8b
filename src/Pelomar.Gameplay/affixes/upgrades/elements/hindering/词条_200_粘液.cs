namespace Pelomar.Gameplay;

/// <summary>Its wet lasts 2 seconds longer.</summary>
public sealed class 词条_200_粘液() : StatusBoostAffix(200, "粘液", 状态枚举.潮湿, seconds: 2f);
