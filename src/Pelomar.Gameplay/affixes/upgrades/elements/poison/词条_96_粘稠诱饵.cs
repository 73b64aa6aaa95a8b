namespace Pelomar.Gameplay;

/// <summary>Its hits poison for 5 a tick over 10 seconds, once more for each status it is given.</summary>
public sealed class 词条_96_粘稠诱饵() : StatusGrantAffix(96, "粘稠诱饵", 状态枚举.中毒, new(5f, 0f, 0f, 0f), seconds: 10f);
