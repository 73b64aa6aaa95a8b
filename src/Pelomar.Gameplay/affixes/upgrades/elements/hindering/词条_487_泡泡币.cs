namespace Pelomar.Gameplay;

/// <summary>Its hits slow by 0.3 for 5 seconds, once more for each status it is given.</summary>
public sealed class 词条_487_泡泡币() : StatusGrantAffix(487, "泡泡币", 状态枚举.减速, new(0.3f, 0f, 0f, 0f), seconds: 5f);
