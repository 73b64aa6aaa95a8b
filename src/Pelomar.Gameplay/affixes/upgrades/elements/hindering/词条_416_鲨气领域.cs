namespace Pelomar.Gameplay;

/// <summary>Its hits slow by 0.25 for 2 seconds, once more for each status it is given.</summary>
public sealed class 词条_416_鲨气领域() : StatusGrantAffix(416, "鲨气领域", 状态枚举.减速, new(0.25f, 0f, 0f, 0f), seconds: 2f);
