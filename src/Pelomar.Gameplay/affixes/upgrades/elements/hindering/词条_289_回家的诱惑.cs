namespace Pelomar.Gameplay;

/// <summary>Its hits slow by 25% for 2 seconds.</summary>
public sealed class 词条_289_回家的诱惑() : StatusGrantAffix(289, "回家的诱惑", 状态枚举.减速, new(0.25f, 0f, 0f, 0f), seconds: 2f);
